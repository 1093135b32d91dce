using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Engine.Tests;

public sealed class SkiaLibraryTests
{
    // A machine may lack fontconfig, and a build for another platform lacks the fontconfig build: both keep the usual one.
    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void The_fontconfig_build_is_chosen_only_where_it_and_fontconfig_both_load(bool hasFontconfig, bool hasBuild, int chosen)
    {
        var asked = new List<string>();
        var handle = SkiaLibrary.Choose("/game", path =>
        {
            asked.Add(path);
            return path switch
            {
                "libfontconfig.so.1" when hasFontconfig => 1,
                "/game/fontconfig/libSkiaSharp.so" when hasBuild => 2,
                _ => 0,
            };
        });

        Assert.Equal((nint)chosen, handle);
        Assert.Equal(hasFontconfig, asked.Contains("/game/fontconfig/libSkiaSharp.so"));
    }

    // The choice counts only if it is made before the first call: after that the process keeps whichever build it found.
    [Fact]
    public void Where_fontconfig_loads_the_engine_draws_with_the_fontconfig_build()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libfontconfig.so.1", out _))
            return;
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        using var font = new Font(16, FontWeight.Regular).ToSkia();
        surface.Canvas.DrawText("Ag", 0, 20, SKTextAlign.Left, font, new SKPaint());

        var drawing = File.ReadLines("/proc/self/maps").Where(line => line.EndsWith("/libSkiaSharp.so")).Select(line => line[line.IndexOf('/')..]);
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, SkiaLibrary.Folder, "libSkiaSharp.so"), Assert.Single(drawing.Distinct()));
    }
}
