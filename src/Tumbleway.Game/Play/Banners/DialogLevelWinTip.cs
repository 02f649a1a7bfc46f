/*
 * Announces a win: opening it stops the music, pauses the game and drops a banner into the middle,
 * which then fades and closes the form. The constructor builds the banner once, and each opening
 * fills in the goals and the accent. Closing resumes the game.
 */
namespace Tumbleway.Game;

/// <summary>The banner that says the goal is reached. Input stays locked from here to the win screen.</summary>
[FormAsset(UIFromEnum.DialogLevelWinTip)]
public sealed class DialogLevelWinTip : FloatingForm
{
    private readonly BannerStrip box;
    private readonly Node goals;

    public DialogLevelWinTip() => Add(box = new BannerStrip(360)
    {
        Children =
        {
            new Node { Y = -14, Children = { Sparkle.Rays(520), (goals = new Node()) } },
            new Ribbon("Game.GoalReached", Palette.Go) { Y = 196, Size = new(720, 140) },
            Sparkle.Twinkles(new(1000, 420), 12),
        },
    });

    protected override void OnOpenInit(object? userData)
    {
        box.SetAccent(LevelLook.Frame);
        SM.StopMusic();
        SM.PlaySound("levelWinTip", SoungGroup.Effect);
        GameManager.I.proGame.PauseGame();
        GoalIcon.Fill(goals, 170, 200).ForEach(icon => icon.ShowMissing(0));
        // Collect mode keeps the icons filled in above; other modes swap them for one picture with
        // a tick.
        if (GameManager.levelData.levelMode is var mode and not LevelMode.Collect)
        {
            goals.DestroyChildren();
            goals.Add(new Image(mode == LevelMode.Time ? LevelLook.TimeGoal : LevelLook.ClearGoal) { Size = new(190) });
            goals.Add(new Image(Icons.Tick) { Position = new(70, -56) });
        }

        box.Y = U.GetHeight() * 0.5f - 300;
        // Closes after about 2.45 seconds: 0.65 to drop, 1.5 to wait and 0.3 to fade.
        box.MoveYTo(0, 0.65f, Ease.OutBack).Then(() => this.FadeTo(0, 0.3f).Delay(1.5f).Then(Close));
        InputMgr.Block("level win");
    }

    /// <summary>
    /// Pairs with the pause made on opening, so keep the two together.
    /// </summary>
    protected override void OnClose(bool isShutdown)
    {
        GameManager.I.proGame.ResumeGame();
        base.OnClose(isShutdown);
    }
}
