namespace Tumbleway.Game;

/// <summary>The level's background as a form. A level itself shows it as an entity, behind the board.</summary>
public sealed class MainBgUIForm : Form
{
    private readonly Image levelBg;

    public MainBgUIForm() => Add(levelBg = new Image { Size = Screen.Size });

    protected override void OnOpen(object? userData)
    {
        levelBg.Picture = GameResManager.dynamicResDir.GetValueOrDefault(GameResManager.GameBgTexture);
        levelBg.UniformScale = U.IsMatchWidth() ? 1 : U.GetMatchHeightScaleOffset();
    }
}
