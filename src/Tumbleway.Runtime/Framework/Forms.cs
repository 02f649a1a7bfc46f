namespace Tumbleway.Runtime;

/// <summary>A form has opened. It arrives after the call that opened it has returned.</summary>
public sealed class FormOpenedEvent(Form form, object? userData) : GameEvent
{
    public Form Form { get; } = form;

    public object? UserData { get; } = userData;
}

/// <summary>Opens and closes forms in their groups, and keeps closed ones for the next time.</summary>
public sealed class Forms(GameHost host)
{
    private readonly List<FormGroup> groups = [];
    private readonly List<Form> open = [];
    private readonly List<Form> kept = [];
    private readonly List<Form> updating = [];
    private int lastSerialId;

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<Form> OpenForms => open;

    /// <summary>False builds a form anew for every opening, to save memory.</summary>
    public bool KeepsClosedForms { get; set; } = true;

    public FormGroup AddGroup(string name, int depth)
    {
        var group = new FormGroup(name, depth, host.Scene.Canvas.Add(new Node { Name = $"UI Group - {name}", Stretch = true }));
        groups.Add(group);
        return group;
    }

    public FormGroup GetGroup(string name) => groups.First(group => group.Name == name);

    public Form? Get(int serialId) => open.Find(form => form.SerialId == serialId);

    /// <summary>The newest open form of a class.</summary>
    public T? Get<T>() where T : Form => (T?)open.FindLast(static form => form is T);

    /// <summary>Opens a form before returning its serial id. During shutdown nothing opens, and the id is 0.</summary>
    /// <param name="wrap">Makes the form around what the asset builds, for an asset that is not a form itself.</param>
    /// <exception cref="AssetException">The form, or something it is made of, is missing.</exception>
    public int Open(string asset, string groupName, object? userData = null, bool pauseCovered = false, Func<Node, Form>? wrap = null)
    {
        if (host.IsShuttingDown)
            return 0;

        var form = kept.Find(each => each.Asset == asset);
        var isNew = form == null || !kept.Remove(form);
        form ??= wrap?.Invoke(host.Prefabs.Build(asset)) ?? (Form)host.Prefabs.Build(asset);
        var serialId = ++lastSerialId;
        var group = GetGroup(groupName);
        (form.SerialId, form.Asset, form.Group, form.PausesCovered) = (serialId, asset, group, pauseCovered);
        (form.IsOpen, form.IsCovered, form.IsPaused, form.Place) = (true, false, false, group.Stack.Count);
        open.Add(form);
        group.Stack.Add(form);
        form.SetParent(group.Root);
        form.Active = true;
        try
        {
            if (isNew)
                form.OnInit(userData);
            form.OnDepthChanged(group.Depth, form.Place);
            form.OnOpen(userData);
        }
        catch (AssetException)
        {
            Withdraw(form);
            form.Destroy();
            throw;
        }

        group.Refresh();
        host.Events.Fire(new FormOpenedEvent(form, userData));
        return serialId;
    }

    /// <summary>Does nothing for an id that is not open.</summary>
    public void Close(int serialId)
    {
        if (Get(serialId) is not { } form)
            return;

        Withdraw(form);
        form.OnClose(host.IsShuttingDown);
        form.Active = false;
        form.Group.Refresh();

        // Only now may the instance be used again: its own OnClose may have opened another of its kind.
        if (KeepsClosedForms)
            kept.Add(form);
        else
            form.Destroy();
    }

    /// <summary>Closes every form, newest first, also those that the closing opens, and drops their one-shot animations.</summary>
    public void CloseAll()
    {
        while (open.Count > 0)
        {
            var form = open[^1];
            Close(form.SerialId);
            host.Tweens.StopOneShotsUnder(form);
        }
    }

    internal void Update(float seconds)
    {
        updating.AddRange(open);
        foreach (var form in updating)
        {
            if (form.IsOpen && !form.IsPaused)
                form.OnUpdate(seconds);
        }

        updating.Clear();
    }

    private void Withdraw(Form form)
    {
        form.IsOpen = false;
        open.Remove(form);
        form.Group.Stack.Remove(form);
    }
}
