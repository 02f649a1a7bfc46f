namespace Tumbleway.Game;

/// <summary>The pictures of the board, and the small motions that keep them alive.</summary>
public static class BoardArt
{
    // Behind the neighbouring balls, but still in front of a bridge.
    private const float ShadowDepth = 0.15f;

    public static Picture Load(string name) => Picture.Load($"Textures/Game/{name}.svg");

    public static Sprite Art(string picture, string name = "") => new(Load(picture)) { Name = name };

    public static Sprite Shadow() => new(Load("Ball/shadow")) { Name = "shadow", Position = new(0.02f, -0.07f), Z = ShadowDepth };

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T Swaying<T>(this T node, float degrees, float seconds) where T : Node
    {
        Tween.Value(node, -degrees, degrees, seconds, angle => node.Rotation = angle, Ease.InOutSine).Yoyo();
        return node;
    }

    public static T Pulsing<T>(this T node, Vector2 to, float seconds) where T : Node
    {
        node.ScaleTo(node.Scale * to, seconds, Ease.InOutSine).Yoyo();
        return node;
    }

    public static T Pulsing<T>(this T node, float to, float seconds) where T : Node => node.Pulsing(new Vector2(to), seconds);

    public static T Blinking<T>(this T node, float alpha, float seconds) where T : Node
    {
        node.FadeTo(alpha, seconds, Ease.InOutSine).Yoyo();
        return node;
    }

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static T Spinning<T>(this T node, float seconds) where T : Node
    {
        node.RotateTo(-360, seconds, Ease.Linear).Loop();
        return node;
    }
}
