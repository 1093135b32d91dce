namespace Pellora.LocalServices;

/// <summary>A settings record whose values have bounds beyond their kinds. The first problem is told, and the record is refused.</summary>
public interface ICheckedSettings
{
    IEnumerable<SettingsProblem> Problems();
}
