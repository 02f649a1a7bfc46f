/*
 * Holds one shared, immutable record per kind of ball, saying whether its view stays upright and
 * how it leaves the road, along with size and colour constants. A ball looks its record up by type
 * through RollBallDataOfType when it is created or changes kind, and keeps the reference. Whatever
 * differs between two balls of one kind, such as colour or layers, therefore belongs in
 * RollBallEntityData and not here. The colour helpers turn a ball's colour id into an enum value
 * or a drawable colour.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using static Tumbleway.Game.RollBallClearFuncType;

namespace Tumbleway.Game;

/// <summary>What all balls of one kind share, and the constants of ball size and colour.</summary>
public sealed record RollBallData(BallType type, bool isRotateFix, RollBallClearFuncType clearType)
{
    /// <summary>The diameter of a ball in world units.</summary>
    public const float BALL_SIZE = 0.64f;
    public const float BALLRADIUS_SIZE = BALL_SIZE / 2;

    /// <summary>The diameter of a ball in road points.</summary>
    public const int BALLSIZE_POS = 640;
    public const string FACEKEY_OFF = "u_off_x";

    /// <summary>
    /// Names for the two values of isRotateFix, so that the table below reads without bare true and
    /// false.
    /// </summary>
    private const bool Upright = true;
    private const bool Turning = false;

    /// <summary>
    /// These ids must equal the numeric values of BaseColorType, because GetBaseColorTypeOfId casts
    /// one straight to the other.
    /// </summary>
    public static readonly ImmutableArray<int> BASE_COLORS = [1, 2, 3, 4, 5];

    /// <summary>
    /// Runs parallel to BASE_COLORS: the colour at index 2 belongs to id 3. A new colour needs an
    /// entry at the same index in both arrays, and a BaseColorType member.
    /// </summary>
    public static readonly ImmutableArray<Color> BASE_COLORVALUES =
        [Color.Rgb(255, 62, 62), Color.Rgb(17, 135, 255), Color.Rgb(255, 225, 32), Color.Rgb(0, 248, 17), Color.Rgb(173, 45, 253)];

    /// <summary>
    /// One record serves plain balls of all colours; the colour itself is the ball's colorParam.
    /// </summary>
    public static readonly RollBallData BaseColor = new(BallType.BaseColor, Turning, Link);
    public static readonly RollBallData KeyBall = new(BallType.KeyBall, Upright, Link);
    public static readonly RollBallData KeybirdBall = new(BallType.KeybirdBall, Upright, Link);
    /// <summary>
    /// Unlike the other kinds cleared by a neighbour, a parrot has a colour to match by:
    /// getBaseColor returns it, and IsSameBall compares a parrot with any ball by colour alone.
    /// </summary>
    public static readonly RollBallData MulticolorParrotBall = new(BallType.MulticolorParrotBall, Upright, SideBallClear);
    public static readonly RollBallData StoneBall = new(BallType.StoneBall, Turning, StoneRollIn);
    public static readonly RollBallData BlueStoneBall = new(BallType.BlueStoneBall, Turning, StoneRollIn);
    public static readonly RollBallData DragonflyBall = new(BallType.DragonflyBall, Turning, StoneRollIn);
    public static readonly RollBallData LavaBall = new(BallType.LavaBall, Upright, ShootBallHit);
    public static readonly RollBallData SnowBall = new(BallType.SnowBall, Turning, ShootBallHit);
    public static readonly RollBallData BottleBall = new(BallType.BottleBall, Upright, ShootBallHit);
    public static readonly RollBallData TricolorBall = new(BallType.TricolorBall, Turning, ShootBallHit);
    public static readonly RollBallData LightningBall = new(BallType.LightningBall, Upright, ShootBallHit);
    public static readonly RollBallData BirdBall = new(BallType.BirdBall, Upright, SideBallClear);
    public static readonly RollBallData ButterflyBall = new(BallType.ButterflyBall, Turning, SideBallClear);
    public static readonly RollBallData OwlBall = new(BallType.Owl, Upright, SideBallClear);
    public static readonly RollBallData Bee = new(BallType.Bee, Upright, SideBallClear);
    public static readonly RollBallData Spider = new(BallType.Spider, Upright, SideBallClear);
    public static readonly RollBallData Wood = new(BallType.Wood, Turning, SideBallClear);
    public static readonly RollBallData Magic = new(BallType.Magic, Upright, SideBallClear);
    public static readonly RollBallData DogBall = new(BallType.DogBall, Upright, SideBallClear);
    public static readonly RollBallData OctopusBall = new(BallType.OctopusBall, Upright, SideBallClear);
    public static readonly RollBallData ThornBall = new(BallType.ThornBall, Upright, Special);
    public static readonly RollBallData WoodBomb = new(BallType.WoodBomb, Upright, Special);
    public static readonly RollBallData RoadBomb = new(BallType.RoadBomb, Upright, ShootBallHit);
    public static readonly RollBallData SplitBubble = new(BallType.SplitBubble, Upright, SideBallClear);
    /// <summary>
    /// The one kind that rolls into the hole by itself and yet stays upright; the stones and the
    /// dragonfly turn with the road.
    /// </summary>
    public static readonly RollBallData Mummy = new(BallType.Mummy, Upright, StoneRollIn);
    public static readonly RollBallData WinningStreakRoadBomb = new(BallType.WinningStreakRoadBomb, Upright, ShootBallHit);
    public static readonly RollBallData WinningStreakRoadRocket = new(BallType.WinningStreakRoadRocket, Upright, ShootBallHit);
    public static readonly RollBallData WinningStreakRoadRocketBomb =
        new(BallType.WinningStreakRoadRocketBomb, Upright, ShootBallHit);
    public static readonly RollBallData Bomb = new(BallType.Bomb, Turning, ShootBallHit);

    /// <summary>
    /// Static initialisers run in textual order, so this table must stay below the kinds it lists.
    /// Above them it would collect nulls, and reading kind.type would make the whole type fail to
    /// initialise. A new kind has to be added here as well as declared.
    /// </summary>
    private static readonly FrozenDictionary<BallType, RollBallData> values = new[]
    {
        BaseColor, KeyBall, KeybirdBall, MulticolorParrotBall, StoneBall, BlueStoneBall, DragonflyBall, LavaBall, SnowBall,
        BottleBall, TricolorBall, LightningBall, BirdBall, ButterflyBall, OwlBall, Bee, Spider, Wood, Magic, DogBall,
        OctopusBall, ThornBall, WoodBomb, RoadBomb, SplitBubble, Mummy, WinningStreakRoadBomb, WinningStreakRoadRocket,
        WinningStreakRoadRocketBomb, Bomb,
    }.ToFrozenDictionary(kind => kind.type);

    /// <summary>
    /// Gives null for a kind missing from the table. RollBallEntityData.Create and SetBallType
    /// suppress that null, so a missing kind shows up there as a null reference: Create fails at
    /// once, SetBallType when the record is next read.
    /// </summary>
    public static RollBallData? RollBallDataOfType(BallType type) => values.GetValueOrDefault(type);

    /// <summary>The colour with this id; red for any other number.</summary>
    public static BaseColorType GetBaseColorTypeOfId(int id) => BASE_COLORS.Contains(id) ? (BaseColorType)id : BaseColorType.Red;

    /// <summary>
    /// An unknown id gives index -1, which is raised to 0, so it is drawn red, in step with
    /// GetBaseColorTypeOfId. Id 4 gives index 3, green.
    /// </summary>
    public static Color GetBallColor(int color) => BASE_COLORVALUES[Math.Max(BASE_COLORS.IndexOf(color), 0)];

    /// <summary>
    /// A chain ball of kind Bomb reports BombBall from GetBaseBallType, so it is refused here,
    /// while the other kinds report RollBall and pass.
    /// </summary>
    public static bool IsOverrideable(BaseBallType type) => type == BaseBallType.RollBall;
}
