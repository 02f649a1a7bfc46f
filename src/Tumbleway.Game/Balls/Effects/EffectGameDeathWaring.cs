namespace Tumbleway.Game;

/// <summary>The red edge of the screen while a chain is near its hole.</summary>
public sealed class EffectGameDeathWaring : EffectBaseEntity
{
    public void SetVisible(bool isVisible) => Active = isVisible;

    protected override void OnShow()
    {
        base.OnShow();
        SetVisible(false);
    }
}
