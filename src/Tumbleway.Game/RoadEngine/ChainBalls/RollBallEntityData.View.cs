using System.Diagnostics.CodeAnalysis;

namespace Tumbleway.Game;

// The ball's entity, which follows the record after each fixed step.
public sealed partial class RollBallEntityData
{
    public RollBallEntity? rollEntity;
    public bool isShowShadow;

    /// <summary>Whether the ball has been shown and not hidden since. Off the road its view is merely switched off.</summary>
    [MemberNotNullWhen(true, nameof(rollEntity))]
    public bool HasView => rollEntity is { IsShown: true };

    /// <summary>Where the ball is seen; without a view, where it was last recorded.</summary>
    public Vector3 ViewPosition => HasView ? rollEntity.WorldPosition3 : Position;

    public Vector2 ViewPos => HasView ? rollEntity.WorldPosition : Centre;

    public bool IsVisible() => HasView && rollEntity.Active;

    public void SetVisible(bool visible)
    {
        if (HasView)
            rollEntity.Active = visible;
    }

    public void HideView() => GameEntityMgr.HideEntity(Id);

    /// <summary>Records where a shot, which only its view knew until now, has got to.</summary>
    public void TakeViewPosition() => Position = ViewPosition;

    public void Flash() => rollEntity?.CollisionEvent();

    public void UpdateDrawFace() => rollEntity?.UpdateDrawFace();

    public void UpdateStoneEnterStatus() => rollEntity?.UpdateStoneEnterStatus();
}
