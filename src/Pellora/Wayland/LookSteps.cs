using System.Runtime.InteropServices;
using SkiaSharp;
using static Pellora.LibC;

namespace Pellora.Wayland;

/// <summary>
/// The steps of looks that follow the clock alone, as a pulse's do, drawn ahead of time and held until they are due, so that a
/// resting window shows each by copying its finished pixels into the picture on screen, with no frame run for it. The boxes'
/// pixels lie one after another in memory of the steps' own, which costs the garbage collector nothing, and whose pages are
/// kept from one rest's steps to the next's: a pulse holds about the same bytes each second, and pages taken and given back
/// each time would fault in again one at a time. Times are readings of the caller's clock.
/// </summary>
public sealed unsafe class LookSteps : IDisposable
{
    private const int ReadAndWrite = 3;
    private const int PrivateAnonymous = 0x22;
    private const int DontNeed = 4;
    private const int PopulateWrite = 23;
    private const int FirstStoreBytes = 1 << 20;

    // A pulse shows one step at a time from the front of the list: those shown are passed over rather than shifted out, and the
    // list is emptied once all of them are.
    private readonly List<Step> _steps = [];
    private int _first;

    // The store's mapping, the bytes of it that steps held take, and those whose pages have been written since they were last
    // given back.
    private byte* _store;
    private nuint _storeBytes;
    private nuint _used;
    private nuint _touched;

    // The most bytes that steps took at once since pages were last given back, and when that is next looked at.
    private nuint _peak;
    private TimeSpan _tidyDue;

    /// <summary>Whether no step is held.</summary>
    public bool IsEmpty => _first == _steps.Count;

    /// <summary>When the first step held is due; null when none is.</summary>
    public TimeSpan? NextDue => IsEmpty ? null : _steps[_first].Due;

    /// <summary>The bytes of memory whose pages the steps keep, held or not.</summary>
    public long KeptBytes => (long)_touched;

    /// <summary>
    /// Holds the boxes of a step due at a time, no earlier than those held, copying each box's pixels out of a picture whose
    /// rows are <paramref name="stride"/> bytes apart and which is <paramref name="size"/> large: what lies outside it is left out.
    /// </summary>
    public void Hold(TimeSpan due, IReadOnlyList<SKRectI> boxes, nint pixels, int stride, SKSizeI size)
    {
        if (!IsEmpty && due < _steps[^1].Due)
            throw new ArgumentOutOfRangeException(nameof(due), "A step is held after those due before it.");
        for (var index = 0; index < boxes.Count; index++)
        {
            var box = SKRectI.Intersect(boxes[index], SKRectI.Create(size));
            if (box.IsEmpty)
                continue;
            var rowBytes = box.Width * ShmPicture.BytesPerPixel;
            var at = Take((nuint)((long)rowBytes * box.Height));
            var kept = _store + at;
            for (var row = 0; row < box.Height; row++)
                Buffer.MemoryCopy(RowOf(pixels, stride, box, row), kept + (long)row * rowBytes, rowBytes, rowBytes);
            _steps.Add(new Step(due, box, at));
        }
    }

    /// <summary>
    /// Copies the steps due by <paramref name="now"/>, in turn, into a picture laid out as those they were taken from, adds
    /// their boxes to <paramref name="shown"/>, and lets go of them. <see cref="TimeSpan.MaxValue"/> shows them all, so that the
    /// picture holds what the game drew last.
    /// </summary>
    public void Show(TimeSpan now, nint pixels, int stride, List<SKRectI> shown)
    {
        while (_first < _steps.Count && _steps[_first] is var step && step.Due <= now)
        {
            Copy(step, pixels, stride);
            if (!shown.Contains(step.Box))
                shown.Add(step.Box);
            _first++;
        }
        if (IsEmpty)
            Forget();
    }

    /// <summary>Copies every step held, in turn, into a picture laid out as those they were taken from, and keeps them.</summary>
    public void CopyAll(nint pixels, int stride)
    {
        for (var index = _first; index < _steps.Count; index++)
            Copy(_steps[index], pixels, stride);
    }

    /// <summary>Lets go of every step held, none of them shown.</summary>
    public void Clear() => Forget();

    /// <summary>
    /// Gives back, once every <paramref name="every"/>, the pages past the most that steps took at once over that time: a pulse
    /// takes about as much each second and keeps its pages, a shake's larger boxes keep theirs while shakes come more often than
    /// that and give them back once they stop, and a window that held no steps keeps none.
    /// </summary>
    public void Tidy(TimeSpan now, TimeSpan every)
    {
        _peak = Math.Max(_peak, _used);
        if (now < _tidyDue)
            return;
        _tidyDue = now + every;
        var page = (nuint)Environment.SystemPageSize;
        var kept = (_peak + page - 1) / page * page;
        if (_touched > kept)
        {
            _ = Advise(_store + kept, _touched - kept, DontNeed);
            _touched = kept;
        }
        _peak = _used;
    }

    public void Dispose()
    {
        Forget();
        if (_store is not null)
            _ = Unmap((nint)_store, _storeBytes);
        _store = null;
        (_storeBytes, _touched) = (0, 0);
    }

    // Once every step is shown the store is taken again from its start.
    private void Forget()
    {
        _steps.Clear();
        _first = 0;
        _peak = Math.Max(_peak, _used);
        _used = 0;
    }

    // Where in the store the next box's pixels go, the store made larger where they do not fit.
    private nuint Take(nuint bytes)
    {
        if (_used + bytes > _storeBytes)
            Grow(_used + bytes);
        var at = _used;
        _used += bytes;
        if (_used > _touched)
        {
            // Pages not written since they were given back, as a shake's boxes take, are made in one call rather than a fault
            // for each; a kernel too old for it leaves them to the faults.
            var page = (nuint)Environment.SystemPageSize;
            var from = _touched / page * page;
            _ = Advise(_store + from, (_used + page - 1) / page * page - from, PopulateWrite);
            _touched = _used;
        }
        return at;
    }

    private void Grow(nuint least)
    {
        var bytes = Math.Max(_storeBytes, FirstStoreBytes);
        while (bytes < least)
            bytes *= 2;
        var store = Map(0, bytes, ReadAndWrite, PrivateAnonymous, -1, 0);
        if (store == -1)
            throw new OutOfMemoryException($"The system gave no {bytes} bytes to hold a look's steps in: {Marshal.GetLastPInvokeErrorMessage()}.");
        if (_store is not null)
        {
            Buffer.MemoryCopy(_store, (void*)store, _used, _used);
            _ = Unmap((nint)_store, _storeBytes);
        }
        _store = (byte*)store;
        (_storeBytes, _touched) = (bytes, _used);
    }

    private void Copy(Step step, nint pixels, int stride)
    {
        var box = step.Box;
        var kept = _store + step.At;
        var rowBytes = box.Width * ShmPicture.BytesPerPixel;
        for (var row = 0; row < box.Height; row++)
            Buffer.MemoryCopy(kept + (long)row * rowBytes, RowOf(pixels, stride, box, row), rowBytes, rowBytes);
    }

    private static byte* RowOf(nint pixels, int stride, SKRectI box, int row) =>
        (byte*)pixels + (long)(box.Top + row) * stride + (long)box.Left * ShmPicture.BytesPerPixel;

    private readonly record struct Step(TimeSpan Due, SKRectI Box, nuint At);
}
