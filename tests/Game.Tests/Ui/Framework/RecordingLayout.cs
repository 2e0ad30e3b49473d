using Quorvale.UI;

namespace Quorvale.Tests.Ui.Framework;

/// <summary>A simple layout that writes its shows and hides, by object name, to a shared list.</summary>
public sealed class RecordingLayout : SimpleLayout
{
    public RecordingLayout()
    {
        OnShow += () => Calls?.Add("show " + GameObject.Name);
        OnHide += () => Calls?.Add("hide " + GameObject.Name);
    }

    public List<string>? Calls { get; set; }
}
