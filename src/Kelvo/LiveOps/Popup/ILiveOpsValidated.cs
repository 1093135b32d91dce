namespace Zarvo.Kelvo.LiveOps;

/// <summary>A piece of a popup or an offer. Documents are authored by hand, so each says what would make it unfit to show.</summary>
public interface ILiveOpsValidated
{
    /// <summary>The display name that its rules' messages begin with.</summary>
    string Description { get; }

    IReadOnlyList<ValidationRule> ValidationRules();
}
