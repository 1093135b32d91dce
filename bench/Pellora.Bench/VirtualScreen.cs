using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using System.Security.Cryptography;
using System.Text;

namespace Pellora.Bench;

/// <summary>
/// A virtual X screen whose pixels are read straight from its memory, and, when asked for, a Wayland compositor shown on it.
/// Reading the memory costs the programs on the screen nothing: no request reaches the server.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int FirstDisplay = 66;
    private const string FirstDisplayVariable = "PELLORA_BENCH_FIRST_DISPLAY";
    private const int MostDisplays = 64;
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);

    private readonly TempFolder _folder = new();
    private readonly List<Process> _servers = [];
    private readonly string _display;
    private MemoryMappedFile? _memory;
    private MemoryMappedViewAccessor? _pixels;
    private long _firstPixel;
    private int _bytesPerLine;
    private string? _wayland;

    private VirtualScreen(int width, int height)
    {
        (Width, Height) = (width, height);
        // Two comparisons at once would otherwise both pick the first free number.
        var first = int.TryParse(Environment.GetEnvironmentVariable(FirstDisplayVariable), out var chosen) && chosen > 0 ? chosen : FirstDisplay;
        var number = Enumerable.Range(first, MostDisplays)
            .FirstOrDefault(number => !File.Exists($"/tmp/.X{number}-lock") && !File.Exists($"/tmp/.X11-unix/X{number}"));
        if (number == 0)
            throw new LaunchException($"every display number from :{first} on is taken");
        _display = $":{number}";
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsWayland => _wayland is not null;

    /// <summary>The screen with no program on it, which still shows the pointer.</summary>
    public uint[] Empty { get; private set; } = [];

    /// <summary>Starts the screen, and on it a compositor that the programs are shown through if <paramref name="wayland"/>.</summary>
    public static VirtualScreen Start(int width, int height, bool wayland)
    {
        var screen = new VirtualScreen(width, height);
        try
        {
            screen.StartX();
            if (wayland)
                screen.StartWeston();
            screen.Empty = screen.Settle();
            return screen;
        }
        catch
        {
            screen.Dispose();
            throw;
        }
    }

    /// <summary>Points a program at this screen, and at nothing else.</summary>
    public void Show(ProcessStartInfo program)
    {
        program.Environment["XAUTHORITY"] = Cookie;
        program.Environment.Remove("DISPLAY");
        program.Environment.Remove("WAYLAND_DISPLAY");
        program.Environment["XDG_RUNTIME_DIR"] = _folder.Combine("runtime");
        if (_wayland is null)
        {
            program.Environment["DISPLAY"] = _display;
            return;
        }
        program.Environment["WAYLAND_DISPLAY"] = _wayland;
        program.Environment["XDG_SESSION_TYPE"] = "wayland";
        program.Environment["SDL_VIDEODRIVER"] = "wayland";
        program.Environment["GDK_BACKEND"] = "wayland";
        program.Environment["QT_QPA_PLATFORM"] = "wayland";
    }

    /// <summary>Waits until the screen is as it was before any program came, as a launch timed on anything else would be wrong.</summary>
    public void WaitUntilEmpty()
    {
        var started = Stopwatch.GetTimestamp();
        while (!Grab().AsSpan().SequenceEqual(Empty))
        {
            if (Stopwatch.GetElapsedTime(started).TotalSeconds > 5)
                throw new LaunchException($"the virtual screen {_display} still shows a window 5 s after its program ended");
            Thread.Sleep(10);
        }
    }

    /// <summary>How far apart the pixels that <see cref="Grab"/> keeps are: close enough to show a card's corner at any scale.</summary>
    public int Step => Width >= 2560 ? 8 : 4;

    /// <summary>Every <see cref="Step"/>th pixel of every <see cref="Step"/>th line, as 0xRRGGBB.</summary>
    public unsafe uint[] Grab()
    {
        var step = Step;
        var pixels = _pixels ?? throw new InvalidOperationException("The screen has not started.");
        var (columns, rows) = (Width / step, Height / step);
        var picture = new uint[columns * rows];
        byte* memory = null;
        pixels.SafeMemoryMappedViewHandle.AcquirePointer(ref memory);
        try
        {
            for (var row = 0; row < rows; row++)
            {
                var line = (uint*)(memory + pixels.PointerOffset + _firstPixel + (long)row * step * _bytesPerLine);
                for (var column = 0; column < columns; column++)
                    picture[row * columns + column] = line[column * step] & 0xFFFFFF;
            }
        }
        finally
        {
            pixels.SafeMemoryMappedViewHandle.ReleasePointer();
        }
        return picture;
    }

    public void Dispose()
    {
        // The compositor goes first, as it is a client of the X screen.
        foreach (var server in Enumerable.Reverse(_servers))
        {
            Children.End(server);
            server.Dispose();
        }
        _pixels?.Dispose();
        _memory?.Dispose();
        _folder.Dispose();
    }

    // The picture once it has not changed for half a second.
    private uint[] Settle()
    {
        var (picture, since) = (Grab(), Stopwatch.GetTimestamp());
        while (Stopwatch.GetElapsedTime(since).TotalSeconds < 0.5)
        {
            Thread.Sleep(20);
            var next = Grab();
            if (!next.AsSpan().SequenceEqual(picture))
                (picture, since) = (next, Stopwatch.GetTimestamp());
        }
        return picture;
    }

    private void StartX()
    {
        var runtime = Directory.CreateDirectory(_folder.Combine("runtime"));
        // Programs want their runtime folder kept to themselves.
        if (!OperatingSystem.IsWindows())
            runtime.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        WriteCookie();
        var start = new ProcessStartInfo("Xvfb", [_display, "-screen", "0", $"{Width}x{Height}x24", "-br", "-nolisten", "tcp", "-fbdir", _folder.Path, "-auth", Cookie])
        {
            RedirectStandardError = true,
        };
        var server = Launch(start);
        _ = server.StandardError.ReadToEndAsync();
        // The screen's file is made before it is given its size, and reading past its end would crash.
        var memory = new FileInfo(_folder.Combine("Xvfb_screen0"));
        WaitFor("the virtual screen", server, () =>
        {
            memory.Refresh();
            return File.Exists($"/tmp/.X11-unix/X{_display[1..]}") && memory.Exists && memory.Length >= (long)Width * Height * 4;
        });

        // The screen's memory is a picture file: a header of big-endian numbers, a colour table, then the lines of pixels.
        _memory = MemoryMappedFile.CreateFromFile(File.Open(_folder.Combine("Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        _pixels = _memory.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var header = new byte[100];
        int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(index * 4));

        // The header can be written a moment after the file has its size.
        var described = Stopwatch.GetTimestamp();
        while (true)
        {
            _pixels.ReadArray(0, header, 0, header.Length);
            if (Field(11) == 32 && Field(4) == Width && Field(5) == Height)
                break;
            if (Stopwatch.GetElapsedTime(described) > TimeSpan.FromSeconds(2))
                throw new LaunchException("the virtual screen's memory is not laid out as 32-bit pixels");
            Thread.Sleep(10);
        }
        const int ColourSize = 12;
        (_firstPixel, _bytesPerLine) = (Field(0) + (long)Field(19) * ColourSize, Field(12));
    }

    // Shown in a window that fills the X screen, so that its pixels are read the same way; the programs see only Wayland.
    private void StartWeston()
    {
        var runtime = _folder.Combine("runtime");
        File.WriteAllText(_folder.Combine("weston.ini"), """
            [core]
            idle-time=0

            [shell]
            background-color=0xff000000
            panel-position=none
            locking=false
            animation=none
            close-animation=none
            startup-animation=none
            """);
        const string Socket = "bench-wayland";
        var start = new ProcessStartInfo("weston",
        [
            "--backend=x11-backend.so", "--use-pixman", $"--width={Width}", $"--height={Height}", $"--socket={Socket}",
            "--config=" + _folder.Combine("weston.ini"), "--log=" + _folder.Combine("weston.log"),
        ]);
        start.Environment["DISPLAY"] = _display;
        start.Environment["XAUTHORITY"] = Cookie;
        start.Environment["XDG_RUNTIME_DIR"] = runtime;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var compositor = Launch(start);
        WaitFor("the Wayland compositor", compositor, () => File.Exists(Path.Combine(runtime, Socket)));
        _wayland = Socket;
    }

    // Other programs on the machine may pick the same display number: only those that hold this cookie may draw on this screen.
    private string Cookie => _folder.Combine("Xauthority");

    // One entry of an authority file, for any address: each field is a big-endian length and its bytes.
    private void WriteCookie()
    {
        using var file = File.Create(Cookie);
        file.Write([0xFF, 0xFF]);
        foreach (var field in (byte[][])[[], Encoding.ASCII.GetBytes(_display[1..]), Encoding.ASCII.GetBytes("MIT-MAGIC-COOKIE-1"), RandomNumberGenerator.GetBytes(16)])
        {
            file.Write([(byte)(field.Length >> 8), (byte)field.Length]);
            file.Write(field);
        }
    }

    private Process Launch(ProcessStartInfo start)
    {
        var process = Children.Start(start);
        _servers.Add(process);
        return process;
    }

    private static void WaitFor(string what, Process server, Func<bool> isReady)
    {
        var started = Stopwatch.GetTimestamp();
        while (!isReady())
        {
            if (server.HasExited)
                throw new LaunchException($"{what} ended as it started ({server.StartInfo.FileName} {server.ExitCode})");
            if (Stopwatch.GetElapsedTime(started) > LongestStart)
                throw new LaunchException($"{what} did not start within {LongestStart.TotalSeconds} s");
            Thread.Sleep(10);
        }
    }
}
