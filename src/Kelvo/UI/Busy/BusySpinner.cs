/*
 * Advances one looping phase, _time, from which both the ring's angle and the spade's opacity are
 * computed.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A ring that spins twice a cycle around a pulsing spade.</summary>
public sealed class BusySpinner : Node
{
    private const float SpinSpeed = 0.6f;
    private const float Rotations = 720;

    private readonly Image _spinner = new("Images/Hub/spinner", size: 56);
    private readonly Image _centerIcon = new("Images/Hub/spade", size: 24);
    private float _time;

    public BusySpinner() => Children = [_spinner, _centerIcon];

    protected override void OnUpdate(float deltaTime)
    {
        // At 0.6 cycles a second, a cycle takes about 1.67 seconds.
        _time = (_time + deltaTime * SpinSpeed) % 1;
        // The angle covers whole turns, so the ring does not jump when the phase wraps to 0.
        _spinner.Rotation = -Rotations * Easing.Sinusoidal.InOut(_time);
        _centerIcon.Alpha = (MathF.Cos(MathF.Tau * _time) + 1) / 2;
    }
}
