using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>Shows a version in the text label of its object, set again every time it is enabled.</summary>
public abstract class VersionText : Component
{
    [SerializeField] private TextLabel? _version;

    public TextLabel? Label => _version;

    public abstract string GetVersion();

    protected override void Awake() =>
        _version = GetComponent<TextLabel>() ?? throw new InvalidOperationException($"The version text '{GameObject.Name}' has no text label.");

    protected override void OnEnable() => _version!.Text = GetVersion();
}
