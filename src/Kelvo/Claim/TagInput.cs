namespace Zarvo.Kelvo.Claim;

/// <summary>Keeps a payment tag's field in shape while the player types: a leading "$", and no domain.</summary>
public sealed class TagInput(string storedTagName)
{
    private readonly Variable<string> _text = new(Normalize(storedTagName));

    /// <summary>What to write into the field.</summary>
    public IReadableData<string> Text => _text;

    public void Changed(string typed)
    {
        // Writing the field reports a change again, which must find nothing left to do.
        if (Normalize(typed) is var tag && tag != typed)
            _text.Value = tag;
    }

    private static string Normalize(string input) => input.Split('@')[0] switch
    {
        "" => "",
        ['$', ..] tag => tag,
        var name => "$" + name,
    };
}
