namespace Zarvo.Kelvo.Account;

/// <summary>A local copy of the player's account node for this game. Changing it changes nothing in the database.</summary>
public sealed class AccountData(DataObject data)
{
    public BankData Bank { get; } = new(data.ChildOrCreateEmpty("bank"));
    public DataObject SaveDataObject { get; } = data.ChildOrCreateEmpty("save");
    public Dictionary<string, object?> RawData => data.RawDictionary;
}
