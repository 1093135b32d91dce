using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Wayland;

/// <summary>
/// The steps of looks that follow the clock alone, as a pulse's do, drawn ahead of time and held until they are due, so that a
/// resting window shows each by copying its finished pixels into the picture on screen, with no frame run for it. Each box's
/// pixels lie in memory of their own, freed once shown, so that held steps cost the garbage collector nothing. Times are
/// readings of the caller's clock.
/// </summary>
public sealed unsafe class LookSteps : IDisposable
{
    // A pulse shows one step at a time from the front of the list: those shown are passed over rather than shifted out, and the
    // list is emptied once all of them are.
    private readonly List<Step> _steps = [];
    private int _first;

    /// <summary>Whether no step is held.</summary>
    public bool IsEmpty => _first == _steps.Count;

    /// <summary>When the first step held is due; null when none is.</summary>
    public TimeSpan? NextDue => IsEmpty ? null : _steps[_first].Due;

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
            var kept = (byte*)NativeMemory.Alloc((nuint)(rowBytes * box.Height));
            for (var row = 0; row < box.Height; row++)
                Buffer.MemoryCopy(RowOf(pixels, stride, box, row), kept + row * rowBytes, rowBytes, rowBytes);
            _steps.Add(new Step(due, box, (nint)kept));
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
            NativeMemory.Free((void*)step.Pixels);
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
    public void Clear()
    {
        for (var index = _first; index < _steps.Count; index++)
            NativeMemory.Free((void*)_steps[index].Pixels);
        Forget();
    }

    public void Dispose() => Clear();

    private void Forget()
    {
        _steps.Clear();
        _first = 0;
    }

    private static void Copy(Step step, nint pixels, int stride)
    {
        var (box, kept) = (step.Box, step.Pixels);
        var rowBytes = box.Width * ShmPicture.BytesPerPixel;
        for (var row = 0; row < box.Height; row++)
            Buffer.MemoryCopy((byte*)kept + row * rowBytes, RowOf(pixels, stride, box, row), rowBytes, rowBytes);
    }

    private static byte* RowOf(nint pixels, int stride, SKRectI box, int row) =>
        (byte*)pixels + (long)(box.Top + row) * stride + (long)box.Left * ShmPicture.BytesPerPixel;

    private readonly record struct Step(TimeSpan Due, SKRectI Box, nint Pixels);
}
