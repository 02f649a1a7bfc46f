/*
 * Builds the lower bar: the plank, the pet's seat with its energy ring and lock, the prop buttons,
 * and the bomb that pet 2 sends to the shooter. The offset given to the base makes the bar wait
 * 260 units below its resting place.
 */
namespace Tumbleway.Game;

public sealed partial class GameFromBottomContent
{
    private readonly GamePropSkill[] _propSkills;
    private readonly Slab plank;
    private readonly Node petObj;
    private readonly PetRig pet;
    private readonly Image petPro;
    private readonly Node petObjlock;
    private readonly Node pet2SkillObj;

    public GameFromBottomContent(GameFrom gameFrom)
        : base(new(0, -260))
    {
        // The order carries meaning: GetSkillPropPos falls back to the first button, and the
        // danger hint falls back to the last.
        _propSkills =
        [
            new(gameFrom, PropSkillItem.Cannon) { Position = new(-110, 24) },
            new(gameFrom, PropSkillItem.RainbowGem) { Position = new(130, 24) },
            new(gameFrom, PropSkillItem.Hammer) { Position = new(370, 24) },
        ];
        Children.Add(
        [
            plank = new WoodenBar { Y = -50 },
            petObj = new Image("Textures/Play/petSeat.svg")
            {
                Name = "pet",
                Position = new(-380, 22),
                Hittable = true,
                Children =
                {
                    (petPro = new Image("Textures/Play/petEnergy.svg") { FillMode = FillMode.Clockwise }),
                    (pet = new PetRig(1, 160) { Y = 10 }),
                    (petObjlock = new Image(Icons.Lock) { Position = new(58, -52), UniformScale = 0.7f }),
                },
            },
            .. _propSkills,
            pet2SkillObj = new Image("Textures/Game/Icons/SkillBomb.svg") { Size = new(100) },
        ]);
    }
}
