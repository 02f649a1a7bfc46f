namespace Tumbleway.Game;

//@GameFrom delete this file, and each line that uses it, when the in-game screen drives the fixed step
public sealed partial class ProcedureGame
{
    private Node? interimScreen;
    private bool interimPropPause;

    private void OpenInterimScreen() =>
        interimScreen = GameHost.Current.Scene.World.Add(new Node { Components = { new InterimStepper(this) } });

    private void StartInterimScreen() => GameUI.I.HideLoading(() => Game.DelayAction(1.5f, StartFirstInBall));

    private void CloseInterimScreen()
    {
        interimScreen?.Destroy();
        (interimScreen, interimPropPause) = (null, false);
    }

    private sealed class InterimStepper(ProcedureGame game) : Component
    {
        protected override void OnFixedStep() => game.OnProcedureUpdate(GameHost.FixedStepSeconds);
    }
}
