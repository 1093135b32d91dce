using System.Runtime.CompilerServices;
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
    public static void Over(uint* to, uint* under, uint* over, int count, int alpha) =>
        Over(to, under, over, count, alpha, Sse2.IsSupported ? 4 : 1);

    /// <summary>As <see cref="Over(uint*, uint*, uint*, int, int)"/>, four pixels at a time or one, as <paramref name="atOnce"/> says.</summary>
    internal static void Over(uint* to, uint* under, uint* over, int count, int alpha, int atOnce)
    {
        var done = atOnce == 4 ? OverInFours(to, under, over, count, alpha) : 0;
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

    // What a picture's alpha, scaled, leaves of what lies under it, out of 256: the high half of the product times 257, exactly.
    private static uint Inverse(uint alpha, uint scale)
    {
        var product = 0xFFFF - alpha * scale;
        return (product + (product >> 8)) >> 8;
    }

    // Four pixels at a time, each channel in 16 bits: the sums stay below 65536, so no step of the arithmetic overflows. Every
    // x64 processor has these instructions, and the game's published build is compiled for all of them. Four opaque pixels,
    // as most of a fading offer's background is, leave the same share of what lies under each, worked out once.
    private static int OverInFours(uint* to, uint* under, uint* over, int count, int alpha)
    {
        var overScale = Vector128.Create((ushort)(alpha + 1));
        var opaqueScale = Vector128.Create((ushort)Inverse(255, (uint)alpha + 1));
        var opaque = Vector128.Create(0xFF000000u);
        var zero = Vector128<byte>.Zero;
        var done = 0;
        for (; done + 4 <= count; done += 4)
        {
            var picture = Sse2.LoadVector128((byte*)(over + done));
            var beneath = Sse2.LoadVector128((byte*)(under + done));
            var (pictureLow, pictureHigh) = (Sse2.UnpackLow(picture, zero).AsUInt16(), Sse2.UnpackHigh(picture, zero).AsUInt16());
            var (beneathLow, beneathHigh) = (Sse2.UnpackLow(beneath, zero).AsUInt16(), Sse2.UnpackHigh(beneath, zero).AsUInt16());
            Vector128<ushort> first, second;
            if (Sse2.MoveMask(Sse2.CompareEqual(Sse2.And(picture.AsUInt32(), opaque), opaque).AsByte()) == 0xFFFF)
                (first, second) = (Sum(pictureLow, beneathLow, overScale, opaqueScale), Sum(pictureHigh, beneathHigh, overScale, opaqueScale));
            else
                (first, second) = (Blend(pictureLow, beneathLow, overScale), Blend(pictureHigh, beneathHigh, overScale));
            Sse2.Store((byte*)(to + done), Sse2.PackUnsignedSaturate(first.AsInt16(), second.AsInt16()));
        }
        return done;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<ushort> Blend(Vector128<ushort> picture, Vector128<ushort> beneath, Vector128<ushort> overScale)
        {
            var all = Vector128.Create((ushort)0xFFFF);

            // The picture's alpha, in all four channels of its pixel.
            var alphas = Sse2.ShuffleHigh(Sse2.ShuffleLow(picture, 0xFF), 0xFF);
            var product = Sse2.Subtract(all, Sse2.MultiplyLow(alphas, overScale));
            return Sum(picture, beneath, overScale, Sse2.MultiplyHigh(product, Vector128.Create((ushort)257)));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<ushort> Sum(Vector128<ushort> picture, Vector128<ushort> beneath, Vector128<ushort> overScale, Vector128<ushort> underScale) =>
            Sse2.ShiftRightLogical(Sse2.Add(Sse2.MultiplyLow(picture, overScale), Sse2.MultiplyLow(beneath, underScale)), 8);
    }
}
