namespace Pellora.Engine;

/// <summary>Curves that map a tween's progress from 0 to 1 onto the share of the way it has gone.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    /// <summary>The default: a brisk start and a soft landing.</summary>
    public static float OutQuad(float t) => t * (2 - t);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>Overshoots by a tenth before it settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);

    /// <summary>A fall followed by three bounces, each a quarter as high as the last.</summary>
    public static float OutBounce(float t)
    {
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
