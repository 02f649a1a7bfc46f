namespace Tumbleway.Game;

/// <summary>The storybook place behind the home page. Only the current map's scene is built.</summary>
public sealed partial class HomeScene : Node
{
    private int shownId;

    public HomeScene() => Name = "bg";

    /// <summary>The name of a scene's large picture.</summary>
    public static string Backdrop(int id) => Art($"Map{id}");

    public void ShowScene(int id)
    {
        if (id == shownId)
            return;

        shownId = id;
        DestroyChildren();
        Children.Add([new Image(Backdrop(id)), .. LifeOf(id)]);
    }

    private static string Art(string name) => $"Textures/Home/Scenes/{name}.svg";
}
