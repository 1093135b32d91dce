namespace Zarvo.Kelvo.Claim;

/// <summary>
/// Keeps a payment tag's field in shape while the player types: a leading "$", and no domain. The field drops everything from
/// "@" on, also what is typed after it, but the tag remembers it, so that a claim can refuse an address of another wallet.
/// </summary>
public sealed class TagInput(string storedTagName)
{
    private readonly Variable<string> _text = new(Normalize(storedTagName.Split('@')[0]));

    // What followed "@" in the text that the field holds; null when there was no "@".
    private string? _domain;

    // From an "@" until the next claim, keys typed at the end of the field go to the domain.
    private bool _extendsDomain;

    /// <summary>What to write into the field.</summary>
    public IReadableData<string> Text => _text;

    public void Changed(string typed)
    {
        // Writing the field reports a change again, which must find nothing left to do.
        var shown = _text.Value;
        if (typed == shown)
            return;

        // Keys typed at the end after an "@" belong to the domain, which the field does not show.
        if (_extendsDomain && typed.StartsWith(shown, StringComparison.Ordinal))
        {
            _domain += typed[shown.Length..];
            _text.Value = shown;
            return;
        }

        var at = typed.IndexOf('@');
        _domain = at < 0 ? null : typed[(at + 1)..];
        _extendsDomain = at >= 0;
        var tag = Normalize(at < 0 ? typed : typed[..at]);
        if (tag != typed)
            _text.Value = tag;
    }

    /// <summary>
    /// What the player claims with from a field that holds <paramref name="fieldText"/>: the tag, and its domain if any. After a
    /// claim, keys typed at the end extend the tag again, as the player has been told what became of the domain.
    /// </summary>
    public string Claimed(string fieldText)
    {
        _extendsDomain = false;
        return _domain is { Length: > 0 } domain && fieldText == _text.Value ? fieldText + "@" + domain : fieldText;
    }

    private static string Normalize(string tag) => tag switch
    {
        "" => "",
        ['$', ..] => tag,
        _ => "$" + tag,
    };
}
