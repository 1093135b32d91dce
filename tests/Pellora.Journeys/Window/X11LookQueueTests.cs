using Pellora.X11;
using SkiaSharp;

namespace Pellora.Journeys;

/// <summary>
/// Steps of a pulse queued in the X server ahead of time: each look goes to the server once, and whatever the game puts over a
/// box with steps still to come takes those steps back before it shows.
/// </summary>
public sealed class X11LookQueueTests
{
    private static readonly SKRectI Badge = SKRectI.Create(100, 20, 4, 4);

    [Fact]
    public void A_still_pulse_uploads_each_look_once_and_queues_every_step_on_its_frame()
    {
        var server = new FakeServer();
        var queue = new X11LookQueue(server);

        // Two laps of a pulse of three looks, going up and coming down, queued in one rest and sent once: the first step at once.
        byte[] looks = [1, 2, 3, 2, 1, 2, 3, 2, 1];
        for (var step = 0; step < looks.Length; step++)
            queue.Queue([Badge], 10 + (ulong)step * 3, Filled(looks[step]), sent: step == 0);
        Assert.Equal(1, server.Sends);
        queue.Send();

        Assert.Equal(2, server.Sends);
        Assert.Equal(3, server.Uploads.Count);
        Assert.Equal([1, 2, 3], server.Uploads.Select(upload => upload.Look));
        Assert.Equal(looks.Select(look => server.IdOf(look)), server.Presents.Select(present => present.Picture));
        Assert.All(server.Presents, present => Assert.Equal((Badge.Left, Badge.Top), (present.X, present.Y)));
        Assert.Equal(Enumerable.Range(0, looks.Length).Select(step => 10 + (ulong)step * 3), server.Presents.Select(present => present.Frame));
        Assert.Empty(server.Cancelled);
    }

    [Fact]
    public void A_look_that_the_drawing_named_before_is_shown_without_reading_its_pixels_and_a_lap_allocates_nothing()
    {
        var server = new FakeServer();
        var queue = new X11LookQueue(server);
        var reads = 0;
        ReadPixels[] looks = [.. Enumerable.Range(0, 3).Select(look => (ReadPixels)((_, pixels) => { reads++; pixels.Fill((byte)look); }))];
        SKRectI[] boxes = [Badge];
        long[][] names = [[7], [8], [9]];

        // Two looks named as drawn, the first again, then the first's pixels under a new name, as after the badge was spoilt
        // and painted again alike: read once to find its picture, then known by that name too.
        (int Look, int Name)[] steps = [(0, 0), (1, 1), (0, 0), (0, 2), (0, 2), (1, 1)];
        foreach (var (look, name) in steps)
            queue.Queue(boxes, 10 + (ulong)server.Presents.Count, looks[look], looks: names[name]);

        Assert.Equal(3, reads);
        Assert.Equal([0, 1], server.Uploads.Select(upload => upload.Look));
        Assert.Equal(steps.Select(step => server.IdOf((byte)step.Look)), server.Presents.Select(present => present.Picture));

        // Round after round, under the names that stand, once the lists have room for a lap.
        var standing = steps[3..];
        for (var lap = 0; lap < 3; lap++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            foreach (var (look, name) in standing)
                queue.Queue(boxes, 10 + (ulong)server.Presents.Count, looks[look], looks: names[name]);
            queue.BeforePut(boxes, 10 + (ulong)server.Presents.Count + X11LookQueue.LateFrames + 1);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            Assert.True(lap == 0 || allocated == 0, $"A lap allocated {allocated} bytes.");
        }
        Assert.Equal(3, reads);
    }

    [Fact]
    public void Steps_of_a_fade_or_a_shake_are_let_go_of_once_queued_as_are_those_the_server_made_and_a_pulse_beside_them_keeps_its_looks()
    {
        var server = new FakeServer();
        var queue = new X11LookQueue(server);
        var offer = SKRectI.Create(10, 200, 40, 8);
        queue.Queue([Badge], 10, Filled(1));

        // A fade's steps, each with the pulse's look that was kept: only the fade's pictures are new, and each goes at once.
        for (var step = 0; step < 3; step++)
            queue.Queue([Badge, offer], 11 + (ulong)step, (box, pixels) => pixels.Fill(box == Badge ? (byte)1 : (byte)(100 + step)), kept: false);

        Assert.Equal([1, 100, 101, 102], server.Uploads.Select(upload => upload.Look));
        Assert.Equal(server.Uploads.Skip(1).Select(upload => upload.Id), server.Freed);
        Assert.Equal(1, queue.PictureCount);
        Assert.Equal([1u, 1, 2, 1, 3, 1, 4], server.Presents.Select(present => present.Picture));

        // A step that the server made from the pictures it holds is shown on its frame and let go of as well.
        queue.QueueMade(offer, 77, 14);
        Assert.Equal((77u, offer.Left, offer.Top, 14UL), server.Presents[^1]);
        Assert.Equal(77u, server.Freed[^1]);

        // Taken back like any other, as a put over the offer would.
        queue.BeforePut([offer], 12);
        Assert.Equal([10UL, 11, 12, 13, 14], server.Cancelled);
    }

    public static TheoryData<string, SKRectI, ulong, ulong[]> Puts => new()
    {
        // A dialog or its dimmer over the badge, or the badge hidden, which repaints its box: the steps that may still be to
        // come go, and so do those the server may be late with.
        { "over the badge", SKRectI.Create(0, 0, 400, 300), 14, [10, 13, 16, 19] },
        { "over a corner of it", SKRectI.Create(103, 23, 10, 10), 25, [16, 19] },

        // Elsewhere the steps stand, and so they do once all of them are long due.
        { "beside the badge", SKRectI.Create(104, 20, 10, 10), 11, [] },
        { "long after the last step", SKRectI.Create(0, 0, 400, 300), 19 + X11LookQueue.LateFrames + 1, [] },
    };

    [Theory]
    [MemberData(nameof(Puts))]
    public void A_put_that_reaches_a_box_takes_back_the_steps_still_to_come(string where, SKRectI drawn, ulong frame, ulong[] cancelled)
    {
        var server = new FakeServer();
        var queue = new X11LookQueue(server);
        for (var step = 0; step < 4; step++)
            queue.Queue([Badge], 10 + (ulong)step * 3, Filled((byte)(step + 1)));

        SKRectI[] put = [drawn];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        queue.BeforePut(put, frame);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.True(cancelled.SequenceEqual(server.Cancelled), where);
        Assert.True(allocated == 0, $"A put {where} allocated {allocated} bytes.");
        Assert.Equal(cancelled.Length == 0 && where == "beside the badge", queue.IsWaiting(frame));

        // Taken back, they are not taken back again.
        queue.BeforePut([drawn], frame);
        Assert.True(cancelled.SequenceEqual(server.Cancelled), where);
    }

    [Fact]
    public void A_new_size_takes_back_every_step_of_every_box_and_the_pictures_stay_for_the_next_steps()
    {
        var server = new FakeServer();
        var queue = new X11LookQueue(server);
        var other = SKRectI.Create(300, 200, 4, 4);
        queue.Queue([Badge, other], 10, Filled(1));
        queue.Queue([Badge, other], 13, Filled(2));

        queue.TakeBack();

        Assert.Equal([10UL, 13UL], server.Cancelled);
        Assert.False(queue.IsWaiting(0));
        queue.Queue([Badge], 16, Filled(1));
        Assert.Equal(2, server.Uploads.Count);

        queue.LetGo();
        Assert.Equal(server.Uploads.Select(upload => upload.Id).Order(), server.Freed.Order());
    }

    [Fact]
    public void Pictures_past_the_most_kept_go_least_lately_used_first_but_never_one_a_step_still_waits_for()
    {
        var server = new FakeServer();
        var queue = new X11LookQueue(server);
        for (var look = 0; look < X11LookQueue.MostPictures; look++)
            queue.Queue([Badge], 10, Filled((byte)look));
        queue.BeforePut([], 11 + X11LookQueue.LateFrames);

        // The first look is used again, so the second is the least lately used, and goes.
        queue.Queue([Badge], 30, Filled(0));
        queue.Queue([Badge], 31, Filled(200));
        Assert.Equal([server.IdOf(1)], server.Freed);

        // While every picture waits for a step still to come, none goes.
        var waiting = new FakeServer();
        var full = new X11LookQueue(waiting);
        for (var look = 0; look <= X11LookQueue.MostPictures; look++)
            full.Queue([Badge], 20 + (ulong)look, Filled((byte)look));
        Assert.Empty(waiting.Freed);
        Assert.Equal(X11LookQueue.MostPictures + 1, full.PictureCount);
    }

    private static ReadPixels Filled(byte look) => (_, pixels) => pixels.Fill(look);

    private sealed class FakeServer : IX11LookServer
    {
        private uint _nextId = 1;
        private byte[] _room = [];

        public List<(uint Id, byte Look)> Uploads { get; } = [];
        public List<(uint Picture, int X, int Y, ulong Frame)> Presents { get; } = new(capacity: 64);
        public List<ulong> Cancelled { get; } = new(capacity: 64);
        public List<uint> Freed { get; } = [];

        public uint IdOf(byte look) => Uploads.First(upload => upload.Look == look).Id;

        public Span<byte> Room(int bytes)
        {
            if (_room.Length < bytes)
                _room = new byte[bytes];
            return _room.AsSpan(0, bytes);
        }

        public uint Upload(int width, int height, ReadOnlySpan<byte> pixels)
        {
            Assert.Equal(width * height * 4, pixels.Length);
            Uploads.Add((_nextId, pixels[0]));
            return _nextId++;
        }

        public void Free(uint picture) => Freed.Add(picture);

        public void Present(uint picture, int x, int y, ulong frame) => Presents.Add((picture, x, y, frame));

        public void Cancel(ulong frame) => Cancelled.Add(frame);

        public int Sends { get; private set; }

        public void Send() => Sends++;
    }
}
