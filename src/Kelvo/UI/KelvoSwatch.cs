/*
 * Names the fixed colours of the interface: seven brand hues with lighter and darker steps, a grey
 * scale, translucent black and white veils, and three Vetto colours. In the hues, the number after
 * Light is the share of the brand colour in a mix with white, and from 40 up the number after Dark
 * is the share of black. The steps are written out and not computed, so a changed brand colour
 * needs its steps changed by hand. ColorFromString serves colours that arrive as text.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The platform's colour palette.</summary>
public static class KelvoSwatch
{
    public static Color BrandPink => Color.FromRgb(0xFF008A);
    /// <summary>
    /// A fifth of brand pink in white: the green channel goes from 0 to 0.8 × 255 = 204, or 0xCC,
    /// and the blue from 138 to 0.2 × 138 + 204, about 232, or 0xE8.
    /// </summary>
    public static Color PinkLight20 => Color.FromRgb(0xFFCCE8);
    public static Color PinkLight30 => Color.FromRgb(0xFFB2DC);
    public static Color PinkLight40 => Color.FromRgb(0xFF99D0);
    public static Color PinkLight60 => Color.FromRgb(0xFF66B9);
    /// <summary>
    /// Four fifths brand pink, so a larger Light number means a stronger colour. White adds 0.2 ×
    /// 255 = 51, which is the 0x33 in the green channel.
    /// </summary>
    public static Color PinkLight80 => Color.FromRgb(0xFF33A1);
    public static Color PinkDark20 => Color.FromRgb(0xB30061);
    /// <summary>
    /// Keeps 60 percent of each channel: 0.6 × 255 = 153, or 0x99, and 0.6 × 138, about 83, or
    /// 0x53. A larger Dark number is therefore a darker colour.
    /// </summary>
    public static Color PinkDark40 => Color.FromRgb(0x990053);
    public static Color PinkDark60 => Color.FromRgb(0x660037);
    public static Color PinkDark70 => Color.FromRgb(0x4C0029);
    public static Color PinkDark80 => Color.FromRgb(0x33001C);

    public static Color BrandBlue => Color.FromRgb(0x0094FF);
    public static Color BlueLight20 => Color.FromRgb(0xCCEAFF);
    public static Color BlueLight30 => Color.FromRgb(0xB2DFFF);
    public static Color BlueLight40 => Color.FromRgb(0x99D4FF);
    public static Color BlueLight60 => Color.FromRgb(0x66BFFF);
    public static Color BlueLight80 => Color.FromRgb(0x33A9FF);
    /// <summary>
    /// Keeps 80 percent of the brand blue: 0x94 (148) becomes about 118, or 0x76, and 0xFF becomes
    /// 0xCC.
    /// </summary>
    public static Color BlueDark20 => Color.FromRgb(0x0076CC);
    public static Color BlueDark40 => Color.FromRgb(0x005999);
    public static Color BlueDark60 => Color.FromRgb(0x003B66);
    public static Color BlueDark70 => Color.FromRgb(0x002C4C);
    public static Color BlueDark80 => Color.FromRgb(0x001E33);

    public static Color BrandPurple => Color.FromRgb(0xA954FF);
    /// <summary>
    /// Blue is already full in the brand purple, so the Light steps leave it at 0xFF and raise red
    /// and green alone.
    /// </summary>
    public static Color PurpleLight20 => Color.FromRgb(0xEEDDFF);
    public static Color PurpleLight30 => Color.FromRgb(0xE5CBFF);
    public static Color PurpleLight40 => Color.FromRgb(0xDDBBFF);
    public static Color PurpleLight60 => Color.FromRgb(0xCB98FF);
    public static Color PurpleLight80 => Color.FromRgb(0xBA76FF);
    public static Color PurpleDark20 => Color.FromRgb(0x8743CC);
    public static Color PurpleDark40 => Color.FromRgb(0x653299);
    public static Color PurpleDark60 => Color.FromRgb(0x442266);
    public static Color PurpleDark70 => Color.FromRgb(0x33194C);
    public static Color PurpleDark80 => Color.FromRgb(0x221133);

    public static Color BrandGreen => Color.FromRgb(0x2BE480);
    /// <summary>
    /// All three channels move in this family, since none of them is 0x00 or 0xFF in the brand
    /// green. Red, 0x2B or 43, gives 0.2 × 43 + 204, about 213, or 0xD5.
    /// </summary>
    public static Color GreenLight20 => Color.FromRgb(0xD5FAE6);
    public static Color GreenLight30 => Color.FromRgb(0xBFF7D9);
    public static Color GreenLight40 => Color.FromRgb(0xAAF4CC);
    public static Color GreenLight60 => Color.FromRgb(0x80EFB3);
    public static Color GreenLight80 => Color.FromRgb(0x55E999);
    public static Color GreenDark20 => Color.FromRgb(0x22B666);
    public static Color GreenDark40 => Color.FromRgb(0x1A894D);
    public static Color GreenDark60 => Color.FromRgb(0x115B33);
    public static Color GreenDark70 => Color.FromRgb(0x0D4426);
    public static Color GreenDark80 => Color.FromRgb(0x092E1A);

    public static Color BrandOrange => Color.FromRgb(0xFF9900);
    public static Color OrangeLight20 => Color.FromRgb(0xFFEBCC);
    public static Color OrangeLight30 => Color.FromRgb(0xFFE0B2);
    public static Color OrangeLight40 => Color.FromRgb(0xFFD699);
    public static Color OrangeLight60 => Color.FromRgb(0xFFC266);
    public static Color OrangeLight80 => Color.FromRgb(0xFFAD33);
    /// <summary>
    /// The brand orange has no blue, so that channel stays 0x00 through the Dark steps.
    /// </summary>
    public static Color OrangeDark20 => Color.FromRgb(0xCC7A00);
    public static Color OrangeDark40 => Color.FromRgb(0x995C00);
    public static Color OrangeDark60 => Color.FromRgb(0x663D00);
    public static Color OrangeDark70 => Color.FromRgb(0x4C2E00);
    public static Color OrangeDark80 => Color.FromRgb(0x331F00);

    public static Color BrandYellow => Color.FromRgb(0xFEE154);
    /// <summary>
    /// The brand yellow's red is 0xFE, one short of full. Mixed with white it rounds up to 0xFF as
    /// far as Light40 and stays 0xFE from Light60 on.
    /// </summary>
    public static Color YellowLight20 => Color.FromRgb(0xFFF9DD);
    public static Color YellowLight30 => Color.FromRgb(0xFFF6CB);
    public static Color YellowLight40 => Color.FromRgb(0xFFF3BB);
    public static Color YellowLight60 => Color.FromRgb(0xFEED98);
    public static Color YellowLight80 => Color.FromRgb(0xFEE776);
    public static Color YellowDark20 => Color.FromRgb(0xB29E3B);
    public static Color YellowDark40 => Color.FromRgb(0x988732);
    public static Color YellowDark60 => Color.FromRgb(0x665A22);
    public static Color YellowDark70 => Color.FromRgb(0x4D4419);
    public static Color YellowDark80 => Color.FromRgb(0x332D11);

    public static Color BrandIndigo => Color.FromRgb(0x6C54FF);
    public static Color IndigoLight20 => Color.FromRgb(0xE2DDFF);
    public static Color IndigoLight30 => Color.FromRgb(0xD3CBFF);
    public static Color IndigoLight40 => Color.FromRgb(0xC4BBFF);
    public static Color IndigoLight60 => Color.FromRgb(0xA798FF);
    public static Color IndigoLight80 => Color.FromRgb(0x8976FF);
    public static Color IndigoDark20 => Color.FromRgb(0x4C3BB3);
    public static Color IndigoDark40 => Color.FromRgb(0x413299);
    /// <summary>
    /// Keeps 40 percent of 108, 84 and 255, which gives about 43, 34 and 102, or 0x2B, 0x22 and
    /// 0x66.
    /// </summary>
    public static Color IndigoDark60 => Color.FromRgb(0x2B2266);
    public static Color IndigoDark70 => Color.FromRgb(0x21194D);
    public static Color IndigoDark80 => Color.FromRgb(0x161133);

    public static Color GreyBlack => Color.FromRgb(0x000000);
    public static Color Grey90 => Color.FromRgb(0x212121);
    /// <summary>
    /// From here down to Grey10 the number is the share of black: 80 leaves 0.2 × 255 = 51, or
    /// 0x33, and 10 leaves about 230, or 0xE6.
    /// </summary>
    public static Color Grey80 => Color.FromRgb(0x333333);
    public static Color Grey60 => Color.FromRgb(0x666666);
    public static Color Grey40 => Color.FromRgb(0x999999);
    public static Color Grey30 => Color.FromRgb(0xB3B3B3);
    public static Color Grey20 => Color.FromRgb(0xCCCCCC);
    public static Color Grey10 => Color.FromRgb(0xE6E6E6);
    public static Color GreyWhite => Color.FromRgb(0xFFFFFF);

    /// <summary>
    /// The number is the opacity of a black veil in percent, so Darken90 hides nearly all that lies
    /// beneath it and Darken10 only tints it.
    /// </summary>
    public static Color Darken90 => new(0, 0, 0, 0.9f);
    public static Color Darken80 => new(0, 0, 0, 0.8f);
    public static Color Darken70 => new(0, 0, 0, 0.7f);
    public static Color Darken60 => new(0, 0, 0, 0.6f);
    public static Color Darken40 => new(0, 0, 0, 0.4f);
    public static Color Darken30 => new(0, 0, 0, 0.3f);
    public static Color Darken20 => new(0, 0, 0, 0.2f);
    public static Color Darken10 => new(0, 0, 0, 0.1f);

    // Unlike Darken, the number counts the transparency.
    public static Color Lighten90 => new(1, 1, 1, 0.1f);
    /// <summary>
    /// White at opacity 0.2, hence 80 percent transparent. The larger number is the fainter veil,
    /// so Lighten80 and Darken80 are not equal in strength.
    /// </summary>
    public static Color Lighten80 => new(1, 1, 1, 0.2f);
    public static Color Lighten60 => new(1, 1, 1, 0.4f);
    public static Color Lighten40 => new(1, 1, 1, 0.6f);
    public static Color Lighten30 => new(1, 1, 1, 0.7f);
    public static Color Lighten20 => new(1, 1, 1, 0.8f);
    public static Color Lighten10 => new(1, 1, 1, 0.9f);

    /// <summary>
    /// Holds the same value as BrandBlue but is written out separately, so a change to one leaves
    /// the other as it is.
    /// </summary>
    public static Color VettoBlue => Color.FromRgb(0x0094FF);
    public static Color VettoRed => Color.FromRgb(0xE92929);
    public static Color VettoGreen => Color.FromRgb(0x139D52);

    /// <summary>Parses an HTML colour from the backend; a bad one is logged and reads as black.</summary>
    public static Color ColorFromString(string? strColor)
    {
        if (Color.TryParseHtml(strColor, out var color))
            return color;
        // The text goes into the log because the caller receives plain black, which it cannot tell
        // from a black that was really sent.
        TLog.Error("Failed to parse color string " + strColor);
        return GreyBlack;
    }
}
