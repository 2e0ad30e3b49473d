namespace Quorvale.Engine.Core;

/// <summary>Work the frame loop runs after the component updates, such as the per-frame operations of services.</summary>
public interface IFrameHook
{
    void OnFrame();
}
