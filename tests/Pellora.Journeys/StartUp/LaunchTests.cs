/*
 * Checks what start-up does without running the game: it parses the command line, takes the data
 * folder, reads a program's section table, picks memory pages to release and writes the log.
 * DataFolder is both lock and log: creating one claims the folder, and disposing it lets go and
 * closes the log. StartUpData works on plain paths and on lines in the form of Linux's smaps, so
 * its rules are tested without a native build. Disk stands between DataFolder and the real file to
 * make writes fail on demand.
 */
namespace Pellora.Journeys;

/// <summary>What stops the executable before it opens a window.</summary>
public sealed class LaunchTests
{
    /// <summary>
    /// Splitting "--data-dir --help" gives two arguments, and the second is an option, so it is not
    /// taken as the folder's name.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "unknown option --frobnicate")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --help", "--data-dir needs a value")]
    public void A_wrong_command_line_is_explained(string arguments, string message) =>
        Assert.StartsWith(message, Assert.Throws<LaunchException>(() => CommandLine.Parse(arguments.Split(' '))).Message);

    [Fact]
    public void A_data_folder_that_is_held_or_unwritable_is_refused()
    {
        using var temp = new TempFolder();
        // A plain file cannot hold a folder, so file/inside fails below even for a user whom
        // permissions would not stop.
        File.WriteAllText(temp.Combine("file"), "");
        using (new DataFolder(temp.Path))
            Assert.Contains("another copy", Assert.Throws<LaunchException>(() => new DataFolder(temp.Path)).Message);

        new DataFolder(temp.Path).Dispose();
        Assert.Contains("cannot write", Assert.Throws<LaunchException>(() => new DataFolder(temp.Combine("file/inside"))).Message);
    }

    // Only the native build carries the runtime's section table; any other program, or a file that is no program, is left alone.
    [Fact]
    public void Start_up_data_is_looked_for_only_in_a_native_build()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.Combine("text"), "not a program");
        // The file begins like an ELF program and ends inside the header, so checking the
        // signature alone is not enough to read on.
        File.WriteAllBytes(temp.Combine("cut"), [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1]);

        // The test host is a real program with a .text section but no __modules, which is why Find
        // has nothing to give here.
        var host = StartUpData.Sections(Environment.ProcessPath!);
        Assert.Contains(".text", host.Keys);
        Assert.DoesNotContain("__modules", host.Keys);
        Assert.All([temp.Combine("text"), temp.Combine("cut"), temp.Combine("missing")], path => Assert.Empty(StartUpData.Sections(path)));
        Assert.Empty(StartUpData.Find());
        File.WriteAllText(temp.Combine("libdraw.so"), "");
        Directory.CreateDirectory(temp.Combine("fonts"));
        File.WriteAllText(Path.Combine(temp.Path, "fonts", "libdraw.so"), "");
        // The search covers folders below the program's own and leaves out the files text and cut.
        // Sorting is needed because the file system promises no order.
        Assert.Equal([Path.Combine(temp.Path, "fonts", "libdraw.so"), temp.Combine("libdraw.so")],
            StartUpData.LibrariesBeside(temp.Combine("text")).Order());
        Assert.Empty(StartUpData.LibrariesBeside(Path.Combine(temp.Path, "missing", "Pellora")));
    }

    // Pages are let go only where reading them again gives back what they held: a read-only, unchanged mapping of the game
    // itself or of a library it brings. Pages that were relocated and then made read-only are changed, in memory or swapped
    // out, and are refused, as are the system's libraries, which other programs share.
    [Theory]
    [InlineData(0x1000, 0x3000, true)]
    [InlineData(0x4000, 0x6000, true)]
    [InlineData(0x2000, 0x5000, false)]
    [InlineData(0x6000, 0x7000, false)]
    [InlineData(0x7000, 0x8000, false)]
    [InlineData(0x8000, 0x9000, false)]
    [InlineData(0x9000, 0xA000, false)]
    [InlineData(0xA000, 0xB000, false)]
    [InlineData(0xB000, 0xC000, true)]
    [InlineData(0xC000, 0xD000, false)]
    [InlineData(0x2000, 0x2000, false)]
    public void Only_unchanged_read_only_pages_of_the_game_may_be_let_go(long start, long end, bool mayLetGo)
    {
        // A range must lie inside one mapping: 1000-3000 is part of the first and passes, while
        // 2000-5000 crosses into the second and fails although both are clean. 9000-A000 has no
        // counters, so nothing shows that it is unchanged, and it is refused. 2000-2000 is empty.
        string[] smaps =
        [
            "1000-4000 r--p 00000000 08:01 12 /opt/game/Pellora",
            "Rss:                  12 kB",
            "Private_Dirty:         0 kB",
            "Anonymous:             0 kB",
            "Swap:                  0 kB",
            "4000-6000 r-xp 00003000 08:01 12 /opt/game/Pellora",
            "Private_Dirty:         0 kB",
            "Anonymous:             0 kB",
            "Swap:                  0 kB",
            "6000-7000 r--p 00005000 08:01 12 /opt/game/Pellora",
            "Private_Dirty:         4 kB",
            "Anonymous:             4 kB",
            "Swap:                  0 kB",
            "7000-8000 r--p 00006000 08:01 12 /opt/game/Pellora",
            "Private_Dirty:         4 kB",
            "Anonymous:             0 kB",
            "Swap:                  0 kB",
            "8000-9000 rw-p 00007000 08:01 12 /opt/game/Pellora",
            "Private_Dirty:         0 kB",
            "Anonymous:             0 kB",
            "Swap:                  0 kB",
            "9000-A000 r--p 00008000 08:01 12 /opt/game/Pellora",
            "A000-B000 r--p 00000000 08:01 40 /usr/lib/other.so",
            "Private_Dirty:         0 kB",
            "Anonymous:             0 kB",
            "Swap:                  0 kB",
            "B000-C000 r-xp 00001000 08:01 41 /opt/game/libdraw.so",
            "Private_Dirty:         0 kB",
            "Anonymous:             0 kB",
            "Swap:                  0 kB",
            "C000-D000 r--p 00002000 08:01 41 /opt/game/libdraw.so",
            "Private_Dirty:         0 kB",
            "Anonymous:             0 kB",
            "Swap:                  8 kB",
        ];
        var mappings = StartUpData.Mappings(smaps, new HashSet<string> { "/opt/game/Pellora", "/opt/game/libdraw.so" });

        // Nine mappings are listed, and only /usr/lib/other.so is not among the named files. The
        // unsuitable ones are kept here and turned down by MayLetGo.
        Assert.Equal(8, mappings.Count);
        Assert.Equal(mayLetGo, StartUpData.MayLetGo(mappings, (ulong)start, (ulong)end));
    }

    [Fact]
    public void The_log_goes_on_once_a_full_disk_has_room_again()
    {
        using var app = new TestApp();
        var isFull = false;
        // The folder opens its files through this function, and the lambda reads isFull at each
        // write, so changing the variable fills or frees the disk at once.
        using (var folder = new DataFolder(app.DataFolder.Path, (file, mode) => new Disk(new FileStream(file, mode), () => isFull)))
        {
            folder.WriteLog(new LogEntry(LogType.Info, "before", ""));
            isFull = true;
            folder.WriteLog(new LogEntry(LogType.Info, "while full", ""));
            folder.WriteLog(new LogEntry(LogType.Info, "still full", ""));
            isFull = false;
            folder.WriteLog(new LogEntry(LogType.Info, "after", ""));
        }

        var log = File.ReadAllText(app.DataFolder.Combine("pellora.log"));
        Assert.Matches("before(.|\n)*Lines were lost(.|\n)*after", log);
        // Both lost lines contain "full", so neither may turn up later, and the note about the
        // loss must do without the word.
        Assert.DoesNotContain("full", log);
    }

    [Fact]
    public void The_log_takes_half_a_surrogate_pair()
    {
        using var app = new TestApp();
        // Half a pair has no valid UTF-8 form, and a strict encoder would throw and lose the whole
        // line.
        using (var folder = new DataFolder(app.DataFolder.Path))
            folder.WriteLog(new LogEntry(LogType.Warning, "\ud83d cut short", ""));

        Assert.Contains("cut short", File.ReadAllText(app.DataFolder.Combine("pellora.log")));
    }

    // A file on a disk that refuses every write while it is full.
    private sealed class Disk(FileStream file, Func<bool> isFull) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => file.Position = value; }

        /// <summary>
        /// The check comes before the real write, so a refused write leaves no partial line behind.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (isFull())
                throw new IOException("No space left on device");
            file.Write(buffer, offset, count);
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// Disk owns the file it was given; closing it here lets the test read the log afterwards.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            file.Dispose();
            base.Dispose(disposing);
        }
    }
}
