namespace Zarvo.Kelvo.Core;

/// <summary>Plain downloads, without the backend's headers, retries or busy indicator.</summary>
public static class WebUtility
{
    public static async Task<string> DownloadString(string url) => (await Download(url)).Text;

    public static async Task<byte[]> DownloadData(string url) => (await Download(url)).Data;

    /// <summary>Downloads to <paramref name="localPath"/>, which ends in a separator. A failure leaves no file behind.</summary>
    public static async Task<bool> DownloadFile(string url, string localPath, string filename)
    {
        var path = localPath + FileUtility.RequirePlainName(filename);
        FileUtility.CheckAndCreateDirectory(localPath);
        await FileUtility.WriteBytesToFile(path, await DownloadData(url));
        return FileUtility.FileExists(path);
    }

    /// <summary>A picture, or the reason why there is none. It never fails.</summary>
    public static async Task<(Sprite? Texture, string Error)> GetRemoteTexture(string uri, int? timeout = null)
    {
        try
        {
            var response = await Download(uri, timeout);
            return (Sprite.Decode(response.Data) ?? throw new NetworkException(), "");
        }
        catch (Exception exception)
        {
            var error = $"Failed to download image ({uri}): {exception.Message}";
            TLog.Error(error);
            return (null, error);
        }
    }

    private static async Task<WebResponse> Download(string url, int? timeout = null)
    {
        var response = await App.Web.SendAsync(WebRequest.Get(url) with { Timeout = timeout is { } s ? TimeSpan.FromSeconds(s) : null });
        return response.Result switch
        {
            WebResult.Success => response,
            WebResult.ProtocolError => throw new HttpException($"Status code: {response.StatusCode}"),
            _ => throw new NetworkException(),
        };
    }
}
