using Quorvale.Booting;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale;

/// <summary>The template of the loading screen shown over a scene change: a progress bar with its loading view at the root.</summary>
public static class LoadingScreenTemplate
{
    public const string Path = "Game/Prefabs/LoadingScreen";

    /// <summary>Builds the template, an object outside every scene; instances are cloned from it.</summary>
    public static GameObject Create()
    {
        var template = new GameObject("LoadingScreen");
        var slider = template.AddComponent<ProgressBar>();
        template.AddComponent<LoadingScreenView>(view => view.SetSlider(slider));
        return template;
    }
}
