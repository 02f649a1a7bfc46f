namespace Tumbleway.Runtime;

/// <summary>The one portrait screen that the game sees, whatever the window. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 2000;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
