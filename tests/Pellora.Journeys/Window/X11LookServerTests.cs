/*
 * Checks the picture upload code against a private Xvfb process by reading the results back over
 * the raw xcb connection. Each test starts a VirtualScreen, opens its own Xlib display on it and
 * hands that display to X11LookServer.TryOpen, which borrows the connection without owning it.
 * Teardown runs inwards out: the look server goes first, then the display in the finally block,
 * and last the Xvfb process, because each still needs the one after it. The native imports at the
 * end bypass the tested code, so the checks don't rely on it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pellora.X11;

namespace Pellora.Journeys;

/// <summary>
/// Pictures uploaded to a real X server, started for the test, hold the pixels that were read for them, whether they went
/// through shared memory or, where the server offers none, through the connection. Without Xvfb on the machine there is
/// nothing to run against, and the test passes untried.
/// </summary>
public sealed class X11LookServerTests
{
    // Sizes of looks, in bytes more than the shared memory holds, so that a lap fills while earlier puts are still unsent.
    private static readonly (int Width, int Height)[] Looks = [(34, 34), (1, 1), (227, 144), (256, 256), (37, 5), (240, 150), (34, 34), (300, 300)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_uploaded_picture_reads_back_as_the_pixels_read_for_it(bool isShared)
    {
        // Switching MIT-SHM off leaves only the way through the connection. SharingProblem must
        // then be non-empty, and it must be empty when the extension is there, so neither case can
        // quietly test the other path.
        using var screen = VirtualScreen.TryStart(isShared ? [] : ["-extension", "MIT-SHM"]);
        if (screen is null)
            return;
        var display = XOpenDisplay(screen.Name);
        Assert.NotEqual(0, display);
        try
        {
            var server = X11LookServer.TryOpen(display, XDefaultRootWindow(display), out var problem);
            Assert.True(server is not null, problem);
            Assert.Equal(isShared, server.SharingProblem == "");

            // The fixed seed gives the same bytes on every run, so a mismatch can be reproduced.
            var random = new Random(7);
            var uploaded = new List<(uint Picture, int Width, int Height, byte[] Pixels)>();
            foreach (var (width, height) in Looks)
            {
                // A pixel takes four bytes, so 34 x 34 asks for 4624. The room is filled before
                // Upload, and ToArray keeps a copy of its own, so the later comparison doesn't
                // depend on what becomes of the room.
                var room = server.Room(width * height * 4);
                random.NextBytes(room);
                uploaded.Add((server.Upload(width, height, room), width, height, room.ToArray()));
            }
            server.Send();

            var connection = XGetXCBConnection(display);
            foreach (var (picture, width, height, pixels) in uploaded)
            {
                // Format 2 is ZPixmap, whole pixels rather than planes, and the full mask asks for
                // all planes. With no place given for an error, a failed request shows only as a
                // null reply, which the next assertion catches.
                var reply = xcb_get_image_reply(connection, xcb_get_image(connection, 2, picture, 0, 0, (ushort)width, (ushort)height, uint.MaxValue), 0);
                Assert.NotEqual(0, reply);
                var read = new byte[xcb_get_image_data_length(reply)];
                Marshal.Copy(xcb_get_image_data(reply), read, 0, read.Length);
                // The reply is allocated by xcb and belongs to the caller. The data pointer leads
                // into the reply itself, so it may be freed only after the copy.
                Marshal.FreeHGlobal(reply);

                // The fourth byte of a pixel lies outside the picture's depth.
                Assert.Equal(pixels.Length, read.Length);
                for (var at = 0; at < pixels.Length; at++)
                {
                    if (at % 4 != 3 && pixels[at] != read[at])
                        Assert.Fail($"A picture of {width} x {height} differs at byte {at}: {read[at]} where {pixels[at]} was read.");
                }
            }
            // Comes before the finally block closes the display that the server was opened on.
            server.Dispose();
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [Fact]
    public void A_server_without_the_queue_gives_none_and_keeps_the_connection_open()
    {
        using var screen = VirtualScreen.TryStart(["-extension", "XFIXES"]);
        if (screen is null)
            return;
        var display = XOpenDisplay(screen.Name);
        Assert.NotEqual(0, display);
        try
        {
            Assert.Null(X11LookServer.TryOpen(display, XDefaultRootWindow(display), out var problem));
            Assert.Equal("the X server offers no queue of pictures", problem);
            // Zero means the connection is still usable. The display belongs to the caller, so a
            // refused TryOpen must leave it working.
            Assert.Equal(0, xcb_connection_has_error(XGetXCBConnection(display)));
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [Fact]
    public void Events_that_come_with_the_frame_s_reading_wait_where_the_rest_looks_for_them()
    {
        using var screen = VirtualScreen.TryStart([]);
        if (screen is null)
            return;
        var display = XOpenDisplay(screen.Name);
        Assert.NotEqual(0, display);
        try
        {
            var root = XDefaultRootWindow(display);
            using var server = X11LookServer.TryOpen(display, root, out var problem);
            Assert.True(server is not null, problem);
            XSelectInput(display, root, PropertyChangeMask);
            // The round trip makes sure the server has the event selection in force before the
            // property changes. Zero keeps events already queued instead of discarding them.
            XSync(display, 0);

            // The change reaches the server with the reading's own requests, and its event comes back ahead of the answer.
            var connection = XGetXCBConnection(display);
            xcb_change_property(connection, 0, (uint)root, CutBuffer, StringType, 8, 1, [(byte)'x']);
            _ = server.FrameNow();

            // The rest counts only what Xlib holds before it sleeps on the connection, which has nothing more to read.
            Assert.Equal(1, XEventsQueued(display, 0));
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private sealed class VirtualScreen(Process process, string name) : IDisposable
    {
        public string Name => name;

        // The server picks a free display and says which.
        public static VirtualScreen? TryStart(string[] options)
        {
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
            // Descriptor 1 is standard output, where the display number is read below. Depth 24
            // matches the comparison above, in which three of a pixel's four bytes count.
            foreach (var argument in (string[])["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "64x64x24", .. options])
                start.ArgumentList.Add(argument);
            Process process;
            try
            {
                // Throws Win32Exception when no Xvfb can be found, which becomes null and lets the
                // test return early.
                process = Process.Start(start)!;
            }
            catch (Win32Exception)
            {
                return null;
            }
            // The lines are thrown away, but they must be read: a full error pipe would block
            // Xvfb.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            // Blocks until Xvfb writes its number, or gives null if it exits first, which fails
            // the test. A line "7" becomes the display name ":7".
            var number = process.StandardOutput.ReadLine();
            Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb named no display.");
            return new VirtualScreen(process, ":" + number.Trim());
        }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private const long PropertyChangeMask = 1 << 22;
    private const uint CutBuffer = 9;
    private const uint StringType = 31;

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nuint window, long mask);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XEventsQueued(nint display, int mode);

    [DllImport("libxcb.so.1")]
    private static extern uint xcb_change_property(nint connection, byte mode, uint window, uint property, uint type, byte format, uint length, byte[] data);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11-xcb.so.1")]
    private static extern nint XGetXCBConnection(nint display);

    [DllImport("libxcb.so.1")]
    private static extern int xcb_connection_has_error(nint connection);

    [DllImport("libxcb.so.1")]
    private static extern uint xcb_get_image(nint connection, byte format, uint drawable, short x, short y, ushort width, ushort height, uint planes);

    [DllImport("libxcb.so.1")]
    private static extern nint xcb_get_image_reply(nint connection, uint cookie, nint error);

    [DllImport("libxcb.so.1")]
    private static extern nint xcb_get_image_data(nint reply);

    [DllImport("libxcb.so.1")]
    private static extern int xcb_get_image_data_length(nint reply);
}
