namespace Zarvo.Kelvo.LiveOps;

/// <summary>Looks among the facts that come with a placement.</summary>
internal static class CompanionExtensions
{
    public static T? Find<T>(this IEnumerable<ILiveOpsPopupLogicCompanion> companions) => companions.OfType<T>().FirstOrDefault();
}
