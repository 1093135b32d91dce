namespace Scaffa.LiveOps;

/// <summary>A piece of a popup or an offer, with the means to write its validation rules.</summary>
public abstract class LiveOpsAdapter(string description) : ILiveOpsValidated
{
    public string Description => description;

    public virtual IReadOnlyList<ValidationRule> ValidationRules() => [];

    protected static Insets ToInsets(string? padding)
    {
        var (left, right, top, bottom) = StringUtility.StringToPadding(padding);
        return new Insets(left, top, right, bottom);
    }

    protected static IEnumerable<ValidationRule> RulesOf(IEnumerable<ILiveOpsValidated> parts) =>
        parts.SelectMany(part => part.ValidationRules());

    protected ValidationRule Rule(Func<bool> fails, string text) => () => (fails(), $"{description}: {text}");

    protected ValidationRule NotNegative(int value, string name) => Rule(() => value < 0, $"{name} is less than zero");

    protected ValidationRule NotEmpty(string? text, string name) => Rule(() => string.IsNullOrEmpty(text), $"{name} is empty");

    protected ValidationRule Loaded(RemoteSprite image) => Rule(() => !image.IsReady, "Image sprite hasn't loaded");

    /// <summary>The rules of a list of rewards: that there are some, then each one's own.</summary>
    protected IReadOnlyList<ValidationRule> RewardRules(IReadOnlyList<ILiveOpsOfferRewardItem> rewards) =>
        [Rule(() => rewards.Count == 0, "No offer rewards added"), .. RulesOf(rewards)];
}
