namespace Tumbleway.Game;

/// <summary>Shows its node's child "Node" only in a run during which the server asks for Christmas decoration.</summary>
public sealed class ChristmasEffectShow : Component
{
    protected override void OnCreated() => Node.Find("Node")?.Active = CustGameConfigMgr.I.IsOpenNetChristmasEffect();
}
