/*
 * Exercises the storage service and the download helpers in a LocalCloudApp, apart from the purge
 * test, which works on an in-memory StorageCache. The cache tests go through Refresh, then look at
 * the files in the cache folder and at the saved index. KelvoSDK.Instance is reached statically,
 * so a test has to create its app before it touches the service.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class StorageTests
{
    private const string Picture = "banners/quadrel.png";

    [Fact]
    public void A_banner_is_fetched_once_and_again_only_when_its_copy_is_missing_or_outdated()
    {
        using var app = new LocalCloudApp();
        var path = StorageService.LocalPath("top");
        Refresh(app, ("top", Picture));
        var original = File.ReadAllBytes(path);
        // The drawing of 343 x 104 units arrives at three pixels a unit.
        Assert.Equal(new Vector2(1029, 312), app.Await(KelvoSDK.Instance.Services.StorageService.RetrieveSpriteData("top"))?.Size);

        // The text acts as a marker. If the next refresh stored the banner again, the marker would
        // be gone. Its survival also shows that a refresh doesn't compare the file's contents with
        // the index.
        File.WriteAllText(path, "kept");
        Refresh(app, ("top", Picture));
        Assert.Equal("kept", File.ReadAllText(path));

        var cache = app.Await(StorageHelper.LoadStorageCache(StorageService.CachePath));
        // Just the hash in the index changes, while the file still holds the marker. The return of
        // the original bytes shows that a differing hash is enough for a new fetch.
        cache.AddOrUpdateData("top", App.Clock.UtcNow, "another hash");
        app.Await(StorageHelper.SaveStorageCache(StorageService.CachePath, cache));
        Refresh(app, ("top", Picture));
        Assert.Equal(original, File.ReadAllBytes(path));

        File.Delete(path);
        Refresh(app, ("top", Picture));
        Assert.True(File.Exists(path));

        // An empty string names no banners, so both the file and its index entry have to go.
        KelvoSDK.Instance.Services.StorageService.RefreshForSponsor("");
        app.Wait(0.5);
        Assert.False(File.Exists(path));
        Assert.Empty(app.Await(StorageHelper.LoadStorageCache(StorageService.CachePath)).CachedData);
    }

    [Fact]
    public void A_key_from_outside_never_reaches_a_file_beyond_the_cache_folder()
    {
        using var app = new LocalCloudApp();
        var outside = app.DataFolder.Combine("mine.png");
        File.WriteAllText(outside, "mine");
        // Taken from the remoteData folder with a .png ending, this key would name the file
        // written above, so both storing and purging by key could hit it.
        AtomicFile.WriteAllText(StorageService.CachePath, """{ "cachedData": { "../mine": { "md5Hash": "old" } } }""");

        Refresh(app, ("../mine", Picture), ("gone", "missing.png"), ("top", Picture));
        var storage = KelvoSDK.Instance.Services.StorageService;
        Assert.Equal([StorageService.LocalPath("top")], Directory.GetFiles(app.DataFolder.Combine("remoteData")));
        Assert.Null(app.Await(storage.RetrieveSpriteData("../mine")));
        // Clearing could delete by key, so the outside file is compared after this step and not
        // before.
        storage.RefreshForSponsor(null);
        app.Wait(0.5);

        Assert.Equal("mine", File.ReadAllText(outside));
    }

    [Fact]
    public void Only_entries_beyond_the_hundred_last_used_are_to_be_purged()
    {
        using var app = new TestApp();
        var cache = new StorageCache();
        // Days 0 to 100 make 101 entries, one more than the hundred that stay.
        for (var day = 0; day <= 100; day++)
            cache.AddOrUpdateData($"{day}", DateTime.UnixEpoch.AddDays(day), "");
        // Entry "0" has the oldest date and would be the one to go. Using it makes it recent,
        // which leaves "1" as the oldest.
        cache.AccessData("0");

        Assert.Equal(["1"], cache.DataToPurge());
    }

    [Fact]
    public void A_plain_download_leaves_a_file_only_when_it_succeeds_under_a_plain_name()
    {
        using var app = new LocalCloudApp(LocalSettings.Garbled("héllo", Picture));
        var (url, folder) = ($"{Hosts.Files}/{Picture}", app.DataFolder.Combine("downloads/"));

        Assert.Equal("héllo", app.Await(WebUtility.DownloadString(url)));
        Assert.True(app.Await(WebUtility.DownloadFile(url, folder, "kept")));
        // A name that climbs out of the folder is refused with an ArgumentException, a missing
        // remote file ends in an HttpException. The listing below then shows that neither left
        // anything in the folder.
        Assert.Throws<ArgumentException>(() => app.Await(WebUtility.DownloadFile(url, folder, "../outside")));
        Assert.Throws<HttpException>(() => app.Await(WebUtility.DownloadFile(Hosts.Files + "/nothing.png", folder, "lost")));
        Assert.Equal([folder + "kept"], FileUtility.DirectoryFileList(folder));
    }

    private static void Refresh(TestApp app, params (string Type, string ImageUrl)[] banners)
    {
        var storage = KelvoSDK.Instance.Services.StorageService;
        app.Await(storage.Setup());
        SponsorLoadingData sponsor = new("Sponsor", [.. banners.Select(banner => new SponsorBannerData(banner.Type, banner.ImageUrl))]);
        storage.RefreshForSponsor(Json.Serialize(new RemoteLoadingData(3, [sponsor])));
        // RefreshForSponsor isn't awaited, so its work gets a second of app time before the caller
        // looks at the files.
        app.Wait(1);
    }
}
