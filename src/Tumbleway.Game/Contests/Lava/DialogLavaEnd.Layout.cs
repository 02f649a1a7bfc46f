/*
 * Builds the node tree of the lava run's prize dialog once and keeps the nodes that change at run
 * time. OnOpen resets the coin pill to 0, hides the tap hint and fills the avatars; OpenUIDoneCall
 * then counts the coins up and shows the hint. The curtain takes taps even before that, and
 * OnClose hands out the prize either way.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLavaEnd
{
    /// <summary>
    /// Three opponents and the player make up the four that LavaMgr.CrowdByStage leaves at the last
    /// stage.
    /// </summary>
    private readonly AvatarPrefab[] opponents = [LavaLook.Avatar(170), LavaLook.Avatar(170), LavaLook.Avatar(170)];
    private readonly AvatarPrefab _avatarPrefab = LavaLook.Avatar(230, new(0, -140));
    private readonly Pill coins;
    private readonly Node taptocontinue;

    public DialogLavaEnd() => Children.Add(
    [
        new Curtain(LavaLook.Ember, OnClickBtnClaimEvent),
        new Node
        {
            Name = "bgbox",
            Children =
            {
                new Node { Y = 420, Children = { Sparkle.Rays(1200, Palette.Sunlight.WithAlpha(0.5f)) } },
                new Ribbon("Lava.Won", Palette.Night) { Y = 800, Width = 720 },
                new Image(LavaLook.Pictures + "prize.svg") { Y = 390, UniformScale = 1.3f },
                (coins = new Pill(Icons.Coin, 400, 110) { Y = 110 }),
                _avatarPrefab,
                new Row(210) { Name = "players", Y = -365, Children = { opponents } },
                new TitleText("Lava.Finishers")
                {
                    Y = -580,
                    Size = new(860, 170),
                    FontSize = 52,
                    Wrap = true,
                    Outline = LavaLook.Ember.Dark,
                },
            },
        },
        Sparkle.Confetti(),
        taptocontinue = new TapHint("Lava.TapToClaim") { Y = -820 },
    ]);
}
