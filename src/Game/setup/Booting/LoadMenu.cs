using System.Collections;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Booting;

/// <summary>Loads the menu scene from the start-up scene and shows the load's progress on the loading view.</summary>
public sealed class LoadMenu : Component
{
    /// <summary>The share of an asynchronous load reported before the scene is activated.</summary>
    private const float LoadedShare = 0.9f;

    [SerializeField] private LoadingScreenView? _loadingScreenView;

    public void SetView(LoadingScreenView view) => _loadingScreenView = view;

    protected override void Awake() => _loadingScreenView?.SetProgress(0f);

    protected override void Start()
    {
        var operation = Engine!.Scenes.LoadSceneAsync(Constants.Scenes.menu, LoadSceneMode.Single);
        StartRoutine(TrackProgress(operation));
    }

    private IEnumerator TrackProgress(SceneLoadOperation operation)
    {
        while (!operation.IsDone)
        {
            _loadingScreenView?.SetProgress(BarValue(operation.Progress));
            yield return null;
        }
    }

    /// <summary>The bar's value for a load progress: progress / 0.9, clamped to 0..1.</summary>
    public static float BarValue(float progress) => Math.Clamp(progress / LoadedShare, 0f, 1f);
}
