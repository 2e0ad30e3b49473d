using Quorvale.UI;

namespace Quorvale.Tests.Ui.Panels;

/// <summary>A side panel for a named object that writes its hooks and initialisation to a shared list.</summary>
public sealed class NamedPanel : LeftMenu<string>
{
    public List<string>? Calls { get; set; }

    protected override void OnShow() => Calls?.Add(GameObject.Name + " shown for " + Current);

    protected override void OnHide() => Calls?.Add(GameObject.Name + " hidden");

    protected override void InitHeader() => Calls?.Add(GameObject.Name + " header " + Current);

    protected override void InitBody() => Calls?.Add(GameObject.Name + " body " + Current);
}

/// <summary>A side panel without a data object that writes its initialisation to a shared list.</summary>
public sealed class PlainPanel : LeftMenu
{
    public List<string>? Calls { get; set; }

    protected override void InitHeader() => Calls?.Add(GameObject.Name + " header");

    protected override void InitBody() => Calls?.Add(GameObject.Name + " body");
}

/// <summary>A window that writes its hooks to a shared list.</summary>
public sealed class RecordingWindow : Window
{
    public List<string>? Calls { get; set; }

    /// <summary>A source the window listens to while open.</summary>
    public Bell Bell { get; } = new();

    protected override void OnOpen()
    {
        Calls?.Add("on open");
        ListenWhileOpen(Bell, b => b.Rung += OnRung, b => b.Rung -= OnRung);
    }

    private void OnRung() => Calls?.Add("rung");

    protected override void OnClose() => Calls?.Add("on close");
}

/// <summary>An event source that says how many handlers it has.</summary>
public sealed class Bell
{
    public event Action? Rung;

    public int Listeners => Rung?.GetInvocationList().Length ?? 0;
}
