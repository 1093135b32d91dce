namespace Pellora.Engine;

/// <summary>The colours of a <see cref="PillButton"/>.</summary>
public enum ButtonStyle
{
    /// <summary>The accent colour: the one thing to do on a screen.</summary>
    Primary,

    /// <summary>White, for use on a coloured card.</summary>
    Light,

    /// <summary>A quiet grey that suits dark and light grounds.</summary>
    Secondary,

    /// <summary>The caption alone.</summary>
    Plain,
}
