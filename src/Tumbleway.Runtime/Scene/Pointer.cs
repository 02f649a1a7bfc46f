namespace Tumbleway.Runtime;

/// <summary>A node that reacts to presses on itself or on anything under it.</summary>
public interface IPressHandler
{
    void OnPress();

    void OnRelease();

    /// <summary>After a release over the same node, unless the press became a drag.</summary>
    void OnClick();
}

/// <summary>A node that can be dragged from itself or from anything under it. Points are in world units.</summary>
public interface IDragHandler
{
    /// <summary>False hands a drag that sets out this way to the next handler above.</summary>
    bool TakesDrag(Vector2 direction);

    void OnDragBegin(Vector2 point);

    void OnDrag(Vector2 point);

    void OnDragEnd();

    /// <summary>Positive notches roll away from the player. False hands them to the next handler above.</summary>
    bool OnWheel(float notches);
}
