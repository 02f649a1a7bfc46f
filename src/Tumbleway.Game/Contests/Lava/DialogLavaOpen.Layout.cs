/*
 * Builds the matchmaking screen as three groups that OnOpen reveals one after another: title,
 * prize, crowd. The nodes kept in fields are those that OnOpen, FindPlayers and Begin switch or
 * fill later. A tap on the curtain goes to OnTap, which ignores it until the run has begun.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLavaOpen
{
    /// <summary>
    /// Sets both where the opponents stand and how many there are. LavaMgr draws ten avatar ids; an
    /// eleventh place would get id 0 from ElementAtOrDefault.
    /// </summary>
    private static readonly IReadOnlyList<Vector2> CrowdPlaces =
    [
        new(-75, 110), new(75, 110), new(-225, 95), new(225, 95), new(-365, 50),
        new(365, 50), new(-300, -50), new(300, -50), new(-165, -30), new(165, -30),
    ];

    private readonly AvatarPrefab[] opponents = [.. CrowdPlaces.Select(place => LavaLook.Avatar(150, place))];
    private readonly AvatarPrefab _avatarPrefab;
    private readonly Label playerLabel;
    private readonly Node players;
    private readonly Node loadingObj;
    private readonly Node taptocontinue;
    /// <summary>
    /// Order matters: the index sets each group's delay, and the end of the last one's fade starts
    /// the player count.
    /// </summary>
    private readonly Node[] gs;

    public DialogLavaOpen()
    {
        gs =
        [
            new Ribbon("Lava.Title", Palette.Night) { Y = 800 },
            new Node
            {
                Y = 380,
                Children =
                {
                    new Image(LavaLook.Pictures + "prize.svg") { UniformScale = 1.3f },
                    new Pill(Icons.Coin, 320, 90) { Y = -270, Label = { Text = $"{DialogLavaEnd.rewardCoin}" } },
                },
            },
            new Node
            {
                Y = -440,
                Children =
                {
                    new TitleText("Lava.Finding") { Y = 380, Size = new(900, 90), Outline = LavaLook.Ember.Dark },
                    (playerLabel = new NumberText { Y = 275, FontSize = 96, Color = Palette.Sunlight }),
                    (loadingObj = new LoadingMarker { Y = 130 }),
                    (players = new Node { Children = { opponents } }),
                    (_avatarPrefab = LavaLook.Avatar(220, new(0, -60))),
                },
            },
        ];
        Children.Add([new Curtain(LavaLook.Ember, OnTap), .. gs, taptocontinue = new TapHint { Y = -820 }]);
    }
}
