using Quorvale.Engine.Core;

namespace Quorvale.UI.Settings;

/// <summary>A group of controls inside the layout of section <typeparamref name="T"/>; it finds that layout among its
/// ancestors when it is created.</summary>
public abstract class SubsectionView<T> : UIElement where T : SettingsSection
{
    protected SettingsSectionLayout<T>? parent;

    /// <summary>The live settings, through the layout.</summary>
    protected SettingsConfig Config =>
        parent?.Config ?? throw new InvalidOperationException($"The subsection '{GameObject.Name}' is not inside a {typeof(T).Name} layout with settings.");

    protected sealed override void Awake()
    {
        parent = GameObject.Parent?.GetComponentInParent<SettingsSectionLayout<T>>();
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }
}
