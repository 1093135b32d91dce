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

    // Four pixels at a time. Runs of opaque ones, most of a fading offer's background, take fewer steps in a loop of their own
    // where the processor multiplies and adds pairs of bytes, as nearly every x64 one does; the rest go as every x64 one can.
    private static int OverInFours(uint* to, uint* under, uint* over, int count, int alpha)
    {
        if (!Ssse3.IsSupported)
            return MixedInFours(to, under, over, 0, count, alpha, untilOpaque: false);
        var done = 0;
        while (done + 4 <= count)
        {
            done = OpaqueInFours(to, under, over, done, count, alpha);
            done = MixedInFours(to, under, over, done, count, alpha, untilOpaque: true);
        }
        return done;
    }

    // Opaque pixels, four at a time, until four that are not. Each channel's byte and the byte under it, both moved down by 128
    // to count as signed, are weighed by the two shares in one multiply-add; as the shares sum to 256, that is the sum worked
    // out in 16 bits less 32768, which adding back restores.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int OpaqueInFours(uint* to, uint* under, uint* over, int done, int count, int alpha)
    {
        var scales = Vector128.Create((ushort)(alpha + 1 | (int)Inverse(255, (uint)alpha + 1) << 8)).AsByte();
        var (opaque, half, rounding) = (Vector128.Create(0xFF000000u), Vector128.Create((byte)0x80), Vector128.Create((ushort)0x8000));
        for (; done + 4 <= count; done += 4)
        {
            var picture = Sse2.LoadVector128((byte*)(over + done));
            if (Sse2.MoveMask(Sse2.CompareEqual(Sse2.And(picture.AsUInt32(), opaque), opaque).AsByte()) != 0xFFFF)
                break;
            var (signedPicture, signedBeneath) = (Sse2.Xor(picture, half), Sse2.Xor(Sse2.LoadVector128((byte*)(under + done)), half));
            var low = Ssse3.MultiplyAddAdjacent(scales, Sse2.UnpackLow(signedPicture, signedBeneath).AsSByte()).AsUInt16();
            var high = Ssse3.MultiplyAddAdjacent(scales, Sse2.UnpackHigh(signedPicture, signedBeneath).AsSByte()).AsUInt16();
            Sse2.Store((byte*)(to + done), Sse2.PackUnsignedSaturate(
                Sse2.ShiftRightLogical(Sse2.Add(low, rounding), 8).AsInt16(), Sse2.ShiftRightLogical(Sse2.Add(high, rounding), 8).AsInt16()));
        }
        return done;
    }

    // Four pixels at a time, each channel in 16 bits: the sums stay below 65536, so no step of the arithmetic overflows. Four
    // opaque pixels leave the same share of what lies under each, worked out once. Goes to the end or, where the loop above
    // takes opaque pixels, until four of them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int MixedInFours(uint* to, uint* under, uint* over, int done, int count, int alpha, bool untilOpaque)
    {
        var overScale = Vector128.Create((ushort)(alpha + 1));
        var opaqueScale = Vector128.Create((ushort)Inverse(255, (uint)alpha + 1));
        var opaque = Vector128.Create(0xFF000000u);
        var zero = Vector128<byte>.Zero;
        for (; done + 4 <= count; done += 4)
        {
            var picture = Sse2.LoadVector128((byte*)(over + done));
            var isOpaque = Sse2.MoveMask(Sse2.CompareEqual(Sse2.And(picture.AsUInt32(), opaque), opaque).AsByte()) == 0xFFFF;
            if (isOpaque && untilOpaque)
                break;
            var beneath = Sse2.LoadVector128((byte*)(under + done));
            var (pictureLow, pictureHigh) = (Sse2.UnpackLow(picture, zero).AsUInt16(), Sse2.UnpackHigh(picture, zero).AsUInt16());
            var (beneathLow, beneathHigh) = (Sse2.UnpackLow(beneath, zero).AsUInt16(), Sse2.UnpackHigh(beneath, zero).AsUInt16());
            Vector128<ushort> first, second;
            if (isOpaque)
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
