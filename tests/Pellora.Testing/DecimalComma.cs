using System.Globalization;

namespace Pellora.Testing;

/// <summary>Until it is disposed, the test runs where one and a half is written "1,5".</summary>
public sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo _original = CultureInfo.CurrentCulture;

    public DecimalComma() =>
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

    public void Dispose() => CultureInfo.CurrentCulture = _original;
}
