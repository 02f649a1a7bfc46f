namespace Tumbleway.Runtime;

/// <summary>A named layer of forms.</summary>
public sealed class FormGroup(string name, int depth, Node root)
{
    public string Name { get; } = name;

    public int Depth { get; } = depth;

    public Node Root { get; } = root;

    /// <summary>The open forms, lowest first.</summary>
    public IReadOnlyList<Form> Forms => Stack;

    internal List<Form> Stack { get; } = [];

    /// <summary>Tells each form how it stands now. A callback may open and close forms, so each is looked up afresh.</summary>
    internal void Refresh()
    {
        foreach (var form in Stack.ToArray())
        {
            var place = Stack.IndexOf(form);
            if (place < 0)
                continue;

            if (place != form.Place)
                form.OnDepthChanged(Depth, form.Place = place);

            var covered = place < Stack.Count - 1;
            var paused = Stack.FindLastIndex(static other => other.PausesCovered) > place;
            var (wasCovered, wasPaused) = (form.IsCovered, form.IsPaused);
            (form.IsCovered, form.IsPaused, form.Active) = (covered, paused, !paused);
            if (covered && !wasCovered)
                form.OnCover();
            if (paused && !wasPaused)
                form.OnPause();
            if (!paused && wasPaused)
                form.OnResume();
            if (!covered && wasCovered)
                form.OnReveal();
        }
    }
}
