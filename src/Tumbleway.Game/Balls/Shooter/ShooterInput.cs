namespace Tumbleway.Game;

/// <summary>The touch area behind the whole in-game screen, which turns a press into a request to shoot.</summary>
[Prefab("Assets/GameMain/UI/ShooterInput/ShooterInput")]
public sealed class ShooterInput : Form
{
    public ShooterInput()
    {
        Stretch = true;
        Add(new Button { Stretch = true, Down = OnShootTouchEvent });
    }

    private static void OnShootTouchEvent() => EventMgr.DispatchEvent(new GameShootTouchEventArgs(GameEntry.Input.WorldPosition));
}
