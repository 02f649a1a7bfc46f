namespace Tumbleway.Game;

/// <summary>A cell of the first chain pack, which turns gold when its turn has come.</summary>
public sealed class LinkPackRewardItem(ChainPackDialog dialog) : ChainPackCell(dialog, width: 400, propSize: 320, propsY: 0)
{
    private static readonly Accent Waiting = Accent.Hex(0xd2fbf2, 0x7fdcd0, 0x0a565c);

    protected override Accent Background(bool lit) => lit ? Palette.Gold : Waiting;

    protected override (float Scale, float Pitch, float Y) PropLayout(int count) => count switch
    {
        1 => (0.45f, 0, 70),
        2 => (0.4f, 160, 65),
        _ => (0.3f, 110, 65),
    };

    protected override void ClaimRewardEvent()
    {
        reddot.Active = false;
        base.ClaimRewardEvent();
    }
}
