namespace Tumbleway.Game;

/// <summary>Makes sure that the game's data can be reached before anything is loaded from it.</summary>
public sealed class ProcedureResourceInit : ProcedureBase
{
    private bool m_InitResourcesComplete;

    protected override void OnEnter()
    {
        m_InitResourcesComplete = false;
        GameEntry.Resource.LoadText(
            ResUtils.GetDictionaryAsset("Default", fromBytes: false), _ => OnInitResourcesComplete(), e => FailToStart(e.Message));
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        if (m_InitResourcesComplete)
            ChangeState<ProcedurePreload>();
    }

    private void OnInitResourcesComplete() => m_InitResourcesComplete = true;
}
