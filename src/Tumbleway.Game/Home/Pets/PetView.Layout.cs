/*
 * Builds the pet page's node tree once, in the constructor, and keeps references to the nodes that
 * are later filled, hidden or animated. Two groups share the page: unlockObj with the egg and its
 * progress, and petInfoObj with the pet, its stats, the skill steps and the upgrade buttons.
 * Redraw shows one of the two at a time. Clicks are wired here to the class's handlers, but
 * levels, costs and prop counts are not filled in, so the page needs a redraw before its texts and
 * visibility are right.
 */
namespace Tumbleway.Game;

public sealed partial class PetView
{
    /// <summary>The pets' backdrop, as large as the screen.</summary>
    public const string GladePicture = Art + "glade.svg";

    private const string Art = "Textures/Home/Pets/";
    /// <summary>
    /// Distance between neighbouring skill steps. The level bar's width is derived from it too, so
    /// steps and bar change together.
    /// </summary>
    private const float StepPitch = 182;

    private readonly PetRig pet = new(PlayablePet, 530);
    /// <summary>
    /// Five steps centred on x = 0: n = 1 gives -2 * 182 = -364, n = 3 gives 0 and n = 5 gives 364.
    /// The outer two are 728 apart, which is the width given to levelPro.
    /// </summary>
    private readonly PetSkillStep[] steps = [.. Enumerable.Range(1, 5).Select(n => new PetSkillStep(n) { X = (n - 3) * StepPitch })];
    /// <summary>
    /// Indexed by pet id minus one. PetTile puts each slab into the tree, and OnInitPetUIShow
    /// recolours them to mark the selected pet.
    /// </summary>
    private readonly Slab[] petTiles = [new(Palette.Cream), new(Palette.Cream)];
    private readonly Pill item1 = new(GameResManager.GetPropSpriteById(BerryProp), 250, 76) { Position = new(-345, 910) };
    private readonly Pill item2 = new(GameResManager.GetPropSpriteById(CrystalProp), 250, 76) { Position = new(-35, 910) };
    private readonly Node unlockObj;
    private readonly ProgressBar eggPro;
    private readonly Label tip2Label;
    private readonly Node petInfoObj;
    /// <summary>
    /// Parent of the pet and also of the floating attack gain, so that text is placed relative to
    /// this button and not to the page.
    /// </summary>
    private readonly Node petStand;
    private readonly Node upgradleEffectObj;
    private readonly Ribbon namebg;
    private readonly LocalizationText descLabel;
    private readonly Image pet1SkillImg;
    private readonly Node skillLock;
    private readonly Node btnTip;
    private readonly Label levelLabel;
    private readonly Label attackLabel;
    private readonly Node levelShow;
    private readonly ProgressBar levelPro;
    private readonly Label upgradleTip1;
    /// <summary>
    /// Stands in for upgradleTip1 when the selected pet is not playable; the two lie at nearly the
    /// same height, and their conditions exclude each other.
    /// </summary>
    private readonly Node upgradleTip2;
    /// <summary>
    /// Swapped with levelShow through isShowTip, since both lie over the same panel.
    /// </summary>
    private readonly Node bottomDesc;
    private readonly Label nextSkillLabel;
    private readonly PetUpgradeButton petUpgradeBtnObj;
    /// <summary>
    /// Sits at the same spot as petUpgradeBtnObj, so at most one of the two may be active;
    /// RefreshUpgradleBtnShow sees to that.
    /// </summary>
    private readonly Node btnAdsUpgradle;
    private readonly Node reddotObj;

    public PetView()
    {
        (Name, Size) = ("Pet", Screen.Size);
        // The parenthesised assignments store a node in its field while placing it in the tree.
        // The backdrop and the slabs are listed before what lies on them, so keep that order when
        // adding nodes.
        Children.Add(
        [
            new Image(GladePicture) { Hittable = true },
            new Node { Y = 360, Children = { Sparkle.Twinkles(new(760, 520), 7) } },
            unlockObj = new Node
            {
                Children =
                {
                    Egg(),
                    new Image(Art + "nest.svg") { Y = 130 },
                    new DialogPanel(Palette.Teal, new(900, 470), "Pet.EggTitle", null)
                    {
                        Y = -360,
                        Children =
                        {
                            (eggPro = new ProgressBar { Y = 40, Size = new(700, 70) }),
                            (tip2Label = new BodyText { Y = -92, Size = new(600, 150), FontSize = 48 }),
                        },
                    },
                },
            },
            petInfoObj = new Node
            {
                Children =
                {
                    (petStand = new Button
                    {
                        Name = "pet",
                        Y = 345,
                        Size = new(400, 500),
                        Click = pet.Cheer,
                        Children =
                        {
                            new Node { Y = -250, Scale = new(1, 0.24f), Children = { Sparkle.Glow(480, Palette.DarkInk) } },
                            pet,
                        },
                    }),
                    (upgradleEffectObj = new Node { Y = 320, Active = false, Children = { Sparkle.Burst(380, 14) } }),
                    (namebg = new Ribbon(accent: Palette.Orange) { Y = 770, Size = new(400, 116), Label = { FontSize = 70 } }),
                    new Slab(Palette.Cream)
                    {
                        Y = 684,
                        Size = new(220, 58),
                        Lip = 4,
                        Outline = 5,
                        Gloss = false,
                        Children = { (descLabel = new BodyText { Size = new(190, 52), FontSize = 38, Wrap = false }) },
                    },
                    PetTile(1, y: 600),
                    PetTile(2, y: 400),
                    new Slab(Palette.Cream)
                    {
                        Position = new(430, 600),
                        Size = new(170),
                        Gloss = false,
                        Children =
                        {
                            (pet1SkillImg = new Image { Size = new(156) }),
                            (skillLock = new Image(Icons.Lock)),
                            (btnTip = new HelpButton(OnClickBtnTipEvent) { Name = "btnTip", Y = -164 }),
                        },
                    },
                    new Slab(Palette.Teal) { Y = -330, Size = new(1010, 540), Radius = 70, Lip = 18, Outline = 8, Gloss = false },
                    new Slab(Palette.Cream)
                    {
                        Y = -330,
                        Size = new(956, 486),
                        Radius = 50,
                        Lip = 0,
                        Gloss = false,
                        Edge = Palette.Teal.Dark,
                    },
                    Stat(Palette.Sky, "Textures/Prop/prop13.svg", "Level", x: -240, out levelLabel),
                    Stat(Palette.Berry, Art + "attack.svg", "Attack", x: 262, out attackLabel),
                    (levelShow = new Node
                    {
                        Y = -362,
                        Children = { (levelPro = new ProgressBar { Size = new(4 * StepPitch, 40) }), steps },
                    }),
                    (upgradleTip1 = new BodyText { Y = -458, Size = new(880, 70), FontSize = 42 }),
                    (upgradleTip2 = new BodyText("Pet.ComingSoon") { Y = -480, Size = new(880, 110), FontSize = 42 }),
                    (bottomDesc = new Node
                    {
                        Children =
                        {
                            new BodyText("Pet.SkillDesc") { Y = -265, Size = new(860, 220) },
                            new Well { Y = -465, Size = new(880, 150) },
                            (nextSkillLabel = new BodyText { Y = -467, Size = new(820, 130), FontSize = 40 }),
                        },
                    }),
                    (petUpgradeBtnObj = new PetUpgradeButton { Y = -604, Click = OnClickBtnUpgradeEvent }),
                    (btnAdsUpgradle = new SlabButton(Palette.Sky, "Pet.Upgrade", Icons.Video)
                    {
                        Name = "btnAdsUpgradle",
                        Y = -604,
                        Size = new(540, 156),
                        TextShare = 0.42f,
                        Click = OnClickBtnAdsUpgradle,
                    }),
                    (reddotObj = new ReddotImg { Position = new(250, -536) }),
                },
            },
            item1,
            item2,
            new CloseButton(OnClickBtnCloseEvent) { Anchor = Anchors.TopRight, Position = new(-90, -88) },
        ]);
    }

    private static Image Egg()
    {
        // The pivot at a tenth of the height makes the egg rock around a point near its end
        // instead of turning about its centre.
        var egg = new Image(Art + "egg.svg") { Pivot = new(0.5f, 0.1f), Y = 90 };
        // Rests 1.4 s, then tilts to 7, -7, 4 and 0 in 0.62 s, about 2 s a round. Ending at 0 lets
        // the next round start without a jump.
        Tween.Sequence(egg).Wait(1.4f)
            .Append(egg.RotateTo(7, 0.12f)).Append(egg.RotateTo(-7, 0.2f))
            .Append(egg.RotateTo(4, 0.16f)).Append(egg.RotateTo(0, 0.14f))
            .Loop();
        return egg;
    }

    /// <summary>
    /// Builds one stat plate and hands its number label back through value, so that the constructor
    /// can keep it in a field. The label starts without a number; ShowLevelAndAttack writes it.
    /// </summary>
    private static Slab Stat(Accent accent, Picture icon, string key, float x, out Label value) => new(accent)
    {
        Position = new(x, -72),
        Size = new(400, 96),
        Lip = 8,
        Children =
        {
            new Image(icon) { Position = new(-186, 4), Size = new(120) },
            new TitleText(key) { X = -34, Size = new(176, 64), FontSize = 44, Outline = accent.Dark },
            (value = new NumberText { X = 120, Size = new(112, 70), FontSize = 58, Color = Palette.Sunlight, Outline = accent.Dark }),
        },
    };

    /// <summary>
    /// Builds the selector for one pet. The id must be 1 or 2, as it indexes petTiles after
    /// subtracting one, and each id should be used once because the shared slab itself becomes a
    /// child of the button.
    /// </summary>
    private CustomButton PetTile(int petId, float y)
    {
        var tile = petTiles[petId - 1];
        (tile.Size, tile.Gloss) = (new(170), false);
        // The lock is decided here once, for ids other than PlayablePet. It does not block the
        // click: a locked pet can still be selected and viewed.
        return new CustomButton
        {
            Name = $"pet{petId}",
            Position = new(-430, y),
            Size = tile.Size,
            Click = () => OnClickBtnPetSelect(petId),
            Children =
            {
                tile,
                new PetRig(petId, 150) { Speed = 0 },
                new Image(Icons.Lock) { Position = new(62, -60), Size = new(72), Active = petId != PlayablePet },
            },
        };
    }
}
