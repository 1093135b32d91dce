using System.Diagnostics;
using SkiaSharp;

namespace Pellora.Bench;

/// <summary>
/// Every picture that a virtual screen showed while a program started, each stamped with when it was first seen.
/// The table counts as shown in the first picture that is mostly the table the program settles on: whatever a program
/// shows before it (a blank window, a loading screen, its toolkit's empty frame) differs from it over most of the window,
/// while a deal in progress differs only where the cards are still on their way.
/// </summary>
internal sealed class Film
{
    // The share of the window that must look as it does once settled, and how far a colour channel may stray for that.
    public const double TableLikeness = 0.6;
    private const int Tolerance = 24;

    private readonly List<(double Seconds, uint[] Pixels)> _shots = [];
    private readonly List<double> _likeness = [];
    private readonly int _columns;
    private (int Left, int Top, int Right, int Bottom) _window;

    private readonly uint[] _empty;

    private Film(VirtualScreen screen) => (_columns, _empty) = (screen.Width / screen.Step, screen.Empty);

    /// <summary>The seconds until the window first showed anything on the empty screen.</summary>
    public double? Shown { get; private set; }

    /// <summary>The seconds until the window first showed the table.</summary>
    public double? Table { get; private set; }

    /// <summary>Watches the screen for <paramref name="seconds"/> after <paramref name="started"/>, as fast as it can be read.</summary>
    public static Film Record(VirtualScreen screen, long started, double seconds, Process program)
    {
        var film = new Film(screen);
        uint[]? last = null;
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < seconds && !program.HasExited)
        {
            var picture = screen.Grab();
            // Stamped once read whole, so that a picture is never dated before it could have been seen.
            var seen = Stopwatch.GetElapsedTime(started).TotalSeconds;
            if (last is null || !picture.AsSpan().SequenceEqual(last))
                film._shots.Add((seen, last = picture));
            Thread.Sleep(1);
        }
        if (program.HasExited)
            throw new LaunchException($"{program.StartInfo.FileName} ended {Stopwatch.GetElapsedTime(started).TotalSeconds:F1} s after it started");
        film.Find();
        return film;
    }

    /// <summary>Writes the last picture before the table, the first with it, and the settled one, to look at.</summary>
    public void Save(string folder, string name)
    {
        Directory.CreateDirectory(folder);
        var table = _shots.FindIndex(shot => shot.Seconds == Table);
        if (table > 0)
            Write(_shots[table - 1], "before-table");
        if (table >= 0)
            Write(_shots[table], "table");
        Write(_shots[^1], "settled");
        File.WriteAllLines(Path.Combine(folder, $"{name}-likeness.txt"),
            _shots.Zip(_likeness, (shot, likeness) => $"{shot.Seconds:F3} s  {100 * likeness:F0}% like the settled table"));

        void Write((double Seconds, uint[] Pixels) shot, string what)
        {
            var (width, height) = (_window.Right - _window.Left + 1, _window.Bottom - _window.Top + 1);
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
            for (var row = 0; row < height; row++)
            {
                for (var column = 0; column < width; column++)
                {
                    var pixel = shot.Pixels[(row + _window.Top) * _columns + column + _window.Left];
                    bitmap.SetPixel(column, row, new SKColor(pixel | 0xFF000000));
                }
            }
            using var file = File.Create(Path.Combine(folder, $"{name}-{what}-{shot.Seconds:F3}s.png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }

    private void Find()
    {
        if (_shots.Count == 0)
            return;
        var settled = _shots[^1].Pixels;
        _window = (int.MaxValue, int.MaxValue, -1, -1);
        for (var index = 0; index < settled.Length; index++)
        {
            if (settled[index] == _empty[index])
                continue;
            var (column, row) = (index % _columns, index / _columns);
            _window = (Math.Min(_window.Left, column), Math.Min(_window.Top, row), Math.Max(_window.Right, column), Math.Max(_window.Bottom, row));
        }
        if (_window.Right < 0)
            return;

        foreach (var (seconds, pixels) in _shots)
        {
            var (painted, alike, all) = (0, 0, 0);
            for (var row = _window.Top; row <= _window.Bottom; row++)
            {
                for (var index = row * _columns + _window.Left; index <= row * _columns + _window.Right; index++)
                {
                    all++;
                    painted += pixels[index] == _empty[index] ? 0 : 1;
                    alike += IsAlike(pixels[index], settled[index]) ? 1 : 0;
                }
            }
            if (painted > 0)
                Shown ??= seconds;
            _likeness.Add((double)alike / all);
            if (alike >= TableLikeness * all)
                Table ??= seconds;
        }
    }

    private static bool IsAlike(uint one, uint other) =>
        Math.Abs((int)(one >> 16 & 0xFF) - (int)(other >> 16 & 0xFF)) <= Tolerance
        && Math.Abs((int)(one >> 8 & 0xFF) - (int)(other >> 8 & 0xFF)) <= Tolerance
        && Math.Abs((int)(one & 0xFF) - (int)(other & 0xFF)) <= Tolerance;
}
