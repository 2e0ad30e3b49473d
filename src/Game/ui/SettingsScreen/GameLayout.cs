/*
 * Ties the speed and fog-of-war rows to the visibility of the game page, switching both row
 * objects on and off with it through the references SetUp stores.
 */
using Quorvale.Engine.Content;

namespace Quorvale.UI.Settings;

/// <summary>The game section's layout: it shows its speed and fog-of-war subsections while it is shown.</summary>
public sealed class GameLayout : SettingsSectionLayout<Game>
{
    [SerializeField] private GameSpeedSubsection? _gameSpeedSubsection;
    [SerializeField] private GameFogOfWarSubsection? _fogOfWarSubsection;

    public void SetUp(GameSpeedSubsection gameSpeedSubsection, GameFogOfWarSubsection fogOfWarSubsection)
    {
        _gameSpeedSubsection = gameSpeedSubsection;
        _fogOfWarSubsection = fogOfWarSubsection;
    }

    protected override void OnEnable()
    {
        // OnDisable leaves both row objects inactive, so without these calls they would stay
        // hidden the next time the page is shown.
        _gameSpeedSubsection?.Enable();
        _fogOfWarSubsection?.GameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        _gameSpeedSubsection?.Disable();
        _fogOfWarSubsection?.GameObject.SetActive(false);
        base.OnDisable();
    }
}
