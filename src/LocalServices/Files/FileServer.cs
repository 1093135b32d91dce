using System.Security.Cryptography;

namespace Pellora.LocalServices.Files;

/// <summary>Serves the drawings under content/LocalServices/Files as PNG files, by plain address and as the hosted file storage.</summary>
public sealed class FileServer(LocalCloud cloud) : LocalService(cloud), IFileStorage
{
    private const float PixelsPerUnit = 3;

    private readonly Dictionary<string, byte[]> _encoded = [];

    public override void MapRoutes(Router router) => router.Get(Hosts.Files + "/{*path}", Serve, Access.Public);

    public IStorageReference GetReferenceFromUrl(string bucketAddress) => new Reference("");

    private Reply Serve(Call call)
    {
        var path = call["path"];
        var isServed = path.EndsWith(".png", StringComparison.Ordinal) && !path.Contains("..", StringComparison.Ordinal);
        return (isServed ? _encoded.GetValueOrDefault(path) ?? Encode(path) : null) is { } png
            ? new Reply([.. png], "image/png")
            : throw Refusal.Http(404, "There is no such file.");
    }

    // The storage's client asks for a file's address, its bytes and its hash in turn, so a picture is encoded once.
    private byte[]? Encode(string path) => App.Resources.FindSprite("LocalServices/Files/" + path[..^".png".Length]) is { } picture
        ? _encoded[path] = picture.EncodePng(PixelsPerUnit)
        : null;

    // It fetches by the plain address, so that the settings for a slow or absent network hold for the storage too.
    private sealed record Reference(string Path) : IStorageReference
    {
        private string Url => Hosts.Files + Path;

        public IStorageReference Child(string path) => new Reference($"{Path}/{path.Trim('/')}");

        public async Task<Uri> GetDownloadUrlAsync()
        {
            await Fetch();
            return new Uri(Url);
        }

        public async Task<byte[]> GetBytesAsync(long maxSize) => await Fetch() is var bytes && bytes.Length <= maxSize
            ? bytes
            : throw new IOException($"{Path} is larger than {maxSize} bytes.");

        public async Task<StorageMetadata> GetMetadataAsync() =>
            new(Convert.ToBase64String(MD5.HashData(await Fetch())), Directory.GetLastWriteTimeUtc(App.Resources.Folder));

        private async Task<byte[]> Fetch()
        {
            var response = await App.Web.SendAsync(WebRequest.Get(Url));
            return response.Result == WebResult.Success ? response.Data : throw new IOException($"{Path}: {response.Error}");
        }
    }
}
