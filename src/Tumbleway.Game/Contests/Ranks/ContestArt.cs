namespace Tumbleway.Game;

/// <summary>The pictures that several screens of the ranked contests share.</summary>
public static class ContestArt
{
    public const string Medal = "Textures/Prop/prop14.svg";
    public const string Candy = "Textures/Prop/prop15.svg";
    public const string Crown = "Textures/Prop/prop18.svg";
    public const string RedBall = "Textures/Prop/prop19.svg";

    public static Picture Header(string contest) => $"Textures/Contests/{contest}/Header.svg";

    public static Picture Illustration(string name) => $"Textures/Contests/Help/{name}.svg";

    public static HelpStep HelpStep(string illustration, string key) =>
        new(new Image(Illustration(illustration)) { Size = new(340, 264) }, key);

    /// <summary>The blank gold, silver or bronze medal of a place from 1 to 3.</summary>
    public static Picture PlaceMedal(int place) => $"Textures/Contests/Ranks/Top{place}.svg";
}
