namespace Tumbleway.Runtime;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    /// <summary>Setting it changes the look, but only a click calls <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public Action<bool>? Changed { get; set; }

    public Node? OnLook { get; set; }

    public Node? OffLook { get; set; }

    public override void OnClick()
    {
        if (!Enabled)
            return;

        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }

    protected override void OnEnabled() => ShowState();

    private void ShowState()
    {
        OnLook?.Active = IsOn;
        OffLook?.Active = !IsOn;
    }
}
