namespace Quorvale.Inputs;

/// <summary>Something that acts on the back key (Escape on the desktop).</summary>
public interface IEscClickAction
{
    void OnEscClick();
}
