/*
 * Builds the controls of the settings dialog and ties them to the click handlers. The list of
 * links is made first, because its length sets both the height of the panel and the place of the
 * column. The avatar, name plate and version label are fields, so that they exist before the
 * constructor runs and OnOpenInit can fill them later.
 */
namespace Tumbleway.Game;

public sealed partial class DialogMenuSettingFrom
{
    private const float LinkPitch = 156;
    /// <summary>
    /// One link gives a panel 1016 high, three give 1328.
    /// </summary>
    private const float HeightWithoutLinks = 860;

    private readonly AvatarPrefab avatar = new(200) { X = -280 };
    private readonly NamePlate namePlate = new() { X = 112 };
    /// <summary>
    /// Anchored to the bottom, it moves down with the panel's edge as links are added.
    /// </summary>
    private readonly BodyText verLabel = new() { Anchor = Anchors.Bottom, Y = 86, Size = new(600, 50), FontSize = 34, Alpha = 0.7f };

    public DialogMenuSettingFrom()
    {
        namePlate.Click = OnClickBtnPlayer;
        // The language link is always there. The other two are added when their option is not
        // null, so their handlers have an address to open.
        List<SlabButton> links = [Link("Settings.Language", "globe", OnClickLanguageEvent)];
        if (GameEntry.Options.WebsiteUrl != null)
            links.Add(Link("Settings.Privacy", "shield", OnClickPrivacyPolicyEvent));
        if (GameEntry.Options.ContactAddress != null)
            links.Add(Link("Settings.Contact", "mail", OnClickABoutBtnEvent));

        // The column's Y drops by half a pitch for each link, -794 for one and -950 for three, so
        // the first link stays at the same height below the switches.
        Children.Add(
        [
            new Backdrop(),
            new DialogPanel(Palette.Sky, new(920, HeightWithoutLinks + links.Count * LinkPitch), "Settings.Title", OnClickCloseEvent)
            {
                Children =
                {
                    new Node { Anchor = Anchors.Top, Y = -260, Children = { avatar, namePlate } },
                    new Well
                    {
                        Anchor = Anchors.Top,
                        Y = -540,
                        Size = new(760, 290),
                        Children =
                        {
                            Switch(GameSoundBtn.Music, "Settings.Music", x: -240),
                            Switch(GameSoundBtn.Sound, "Settings.Sound", x: 0),
                            Switch(GameSoundBtn.Shake, "Settings.Vibration", x: 240),
                        },
                    },
                    new Column(LinkPitch) { Anchor = Anchors.Top, Y = -716 - links.Count * LinkPitch / 2, Children = { links } },
                    verLabel,
                },
            },
        ]);
    }

    /// <summary>
    /// The label is 226 wide and kept to one line, which fits within the 240 between neighbouring
    /// switches.
    /// </summary>
    private static Node Switch(string group, string key, float x) => new()
    {
        X = x,
        Children =
        {
            new GameSoundBtn(group) { Y = 36 },
            new BodyText(key) { Y = -100, Size = new(226, 56), FontSize = 38, Wrap = false },
        },
    };

    private static SlabButton Link(string key, string icon, Action click) =>
        new(Palette.Sky, key, $"Textures/Home/Settings/{icon}.svg") { Size = new(660, 124), TextShare = 0.44f, Click = click };
}
