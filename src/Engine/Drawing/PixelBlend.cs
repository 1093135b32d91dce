using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Pellora.Engine;

/// <summary>
/// Premultiplied pixels laid over others with an alpha, rounded as Skia rounds a picture drawn pixel for pixel with a
/// translucent paint, so that blending here and drawing there give the very same bytes.
/// </summary>
internal static unsafe class PixelBlend
{
    /// <summary>
    /// Writes <paramref name="count"/> pixels of <paramref name="over"/> laid with <paramref name="alpha"/> (1 to 254) over those
    /// of <paramref name="under"/> into <paramref name="to"/>, which may be either of them.
    /// </summary>
    public static void Over(uint* to, uint* under, uint* over, int count, int alpha)
    {
        var done = 0;
        if (Avx2.IsSupported)
            done = OverInEights(to, under, over, count, alpha);
        for (var index = done; index < count; index++)
            to[index] = Over(under[index], over[index], alpha);
    }

    // Each channel of both is scaled, the picture's by the alpha and what lies under by what the picture leaves of it, and the
    // sums never carry into the next channel, as the picture is premultiplied.
    private static uint Over(uint under, uint over, int alpha)
    {
        var overScale = (uint)alpha + 1;
        var underScale = Inverse(over >> 24, overScale);
        const uint Mask = 0xFF00FF;
        var redBlue = (((over & Mask) * overScale + (under & Mask) * underScale) >> 8) & Mask;
        var alphaGreen = (((over >> 8) & Mask) * overScale + ((under >> 8) & Mask) * underScale) & ~Mask;
        return redBlue | alphaGreen;
    }

    // What a picture's alpha, scaled, leaves of what lies under it, out of 256.
    private static uint Inverse(uint alpha, uint scale)
    {
        var product = 0xFFFF - alpha * scale;
        return (product + (product >> 8)) >> 8;
    }

    // Eight pixels at a time, each channel in 16 bits: the sums stay below 65536, so no step of the arithmetic overflows.
    private static int OverInEights(uint* to, uint* under, uint* over, int count, int alpha)
    {
        var overScale = Vector256.Create((ushort)(alpha + 1));
        var all = Vector256.Create((ushort)0xFFFF);
        var low = Vector256.Create((ushort)0xFF);
        var zero = Vector256<byte>.Zero;
        var done = 0;
        for (; done + 8 <= count; done += 8)
        {
            var picture = Avx.LoadVector256((byte*)(over + done));
            var beneath = Avx.LoadVector256((byte*)(under + done));
            var first = Blend(Avx2.UnpackLow(picture, zero).AsUInt16(), Avx2.UnpackLow(beneath, zero).AsUInt16());
            var second = Blend(Avx2.UnpackHigh(picture, zero).AsUInt16(), Avx2.UnpackHigh(beneath, zero).AsUInt16());
            Avx.Store((byte*)(to + done), Avx2.PackUnsignedSaturate(first.AsInt16(), second.AsInt16()));
        }
        return done;

        Vector256<ushort> Blend(Vector256<ushort> picture, Vector256<ushort> beneath)
        {
            // The picture's alpha, in all four channels of its pixel.
            var alphas = Avx2.ShuffleHigh(Avx2.ShuffleLow(picture, 0xFF), 0xFF);
            var product = Avx2.Subtract(all, Avx2.MultiplyLow(alphas, overScale));
            var high = Avx2.ShiftRightLogical(product, 8);
            var underScale = Avx2.Add(high, Avx2.ShiftRightLogical(Avx2.Add(Avx2.And(product, low), high), 8));
            var sum = Avx2.Add(Avx2.MultiplyLow(picture, overScale), Avx2.MultiplyLow(beneath, underScale));
            return Avx2.ShiftRightLogical(sum, 8);
        }
    }
}
