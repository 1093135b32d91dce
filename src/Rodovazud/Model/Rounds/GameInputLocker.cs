namespace Rodovazud.Model;

/// <summary>Counts the reasons for which the player may not touch the cards.</summary>
public sealed class GameInputLocker
{
    private int _inputLocks;

    public bool IsInputLocked => _inputLocks > 0;

    public void LockInput() => _inputLocks++;

    public void UnlockInput() => _inputLocks--;
}
