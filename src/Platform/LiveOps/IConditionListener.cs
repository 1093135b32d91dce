namespace Pellora.Platform;

/// <summary>Follows the conditions of the documents of one kind.</summary>
public interface IConditionListener<in T>
{
    void ConditionPassed(T document);
    void ConditionFailed(T document);
}
