namespace Quorvale.Engine.Core;

/// <summary>Fills the dependencies of a component before it wakes; set on a scene by its composition context.</summary>
public interface IComponentInjector
{
    void Inject(object target);
}
