using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>Binds the clock's state: pause, speed and the current step, and the running game as the rules read it.</summary>
public sealed class GameTimeInstaller : Installer
{
    public override void InstallBindings()
    {
        Time();
        Step();
    }

    // The step keeps its name; the component's frame clock is of no use to an installer.
    private new void Time() => Container.Bind<TimeModel>().Lazy();

    private void Step() => Container.Bind<RunningGame>().WithInterfaces().Lazy();
}
