namespace Tumbleway.Game;

/// <summary>The storybook place behind the home page. Only the current map's scene is built.</summary>
public sealed partial class HomeScene : Node
{
    private int shownId;

    public HomeScene() => Name = "bg";

    /// <summary>Gets a scene's large picture ready ahead of its showing.</summary>
    public static void Preload(int id) => GameEntry.Resource.Picture(Backdrop(id));

    public void ShowScene(int id)
    {
        if (id == shownId)
            return;

        shownId = id;
        DestroyChildren();
        Children.Add([new Image(Backdrop(id)), .. LifeOf(id)]);
    }

    private static string Backdrop(int id) => Art($"Map{id}");

    private static string Art(string name) => $"Textures/Home/Scenes/{name}.svg";
}
