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
    private readonly List<Step> _steps = [];

    /// <summary>Whether no step is held.</summary>
    public bool IsEmpty => _steps.Count == 0;

    /// <summary>When the first step held is due; null when none is.</summary>
    public TimeSpan? NextDue => _steps.Count == 0 ? null : _steps[0].Due;

    /// <summary>
    /// Holds the boxes of a step due at a time, no earlier than those held, copying each box's pixels out of a picture whose
    /// rows are <paramref name="stride"/> bytes apart and which is <paramref name="size"/> large: what lies outside it is left out.
    /// </summary>
    public void Hold(TimeSpan due, IReadOnlyList<SKRectI> boxes, nint pixels, int stride, SKSizeI size)
    {
        if (_steps.Count > 0 && due < _steps[^1].Due)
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
        var count = 0;
        while (count < _steps.Count && _steps[count].Due <= now)
        {
            var box = _steps[count].Box;
            Copy(_steps[count], pixels, stride);
            NativeMemory.Free((void*)_steps[count].Pixels);
            if (!shown.Contains(box))
                shown.Add(box);
            count++;
        }
        _steps.RemoveRange(0, count);
    }

    /// <summary>Copies every step held, in turn, into a picture laid out as those they were taken from, and keeps them.</summary>
    public void CopyAll(nint pixels, int stride)
    {
        foreach (var step in _steps)
            Copy(step, pixels, stride);
    }

    /// <summary>Lets go of every step held, none of them shown.</summary>
    public void Clear()
    {
        foreach (var step in _steps)
            NativeMemory.Free((void*)step.Pixels);
        _steps.Clear();
    }

    public void Dispose() => Clear();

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
