using System.Security.Cryptography;
using System.Text;

namespace Rodovazud.Logic;

/// <summary>The text of a move list, and the hash that binds each disclosed card to the moves that uncovered it.</summary>
public static class CommandListSerializer
{
    public static string SerializedCommands(IEnumerable<ICommand> commandList) =>
        string.Join('\n', commandList.Select(command => command.SerializeToString()));

    public static string GetHash(IEnumerable<ICommand> commandList) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(SerializedCommands(commandList))));
}
