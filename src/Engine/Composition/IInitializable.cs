namespace Quorvale.Engine.Composition;

/// <summary>Set-up of a service bound with its interfaces, called once after its context has been built.</summary>
public interface IInitializable
{
    void Initialize();
}
