namespace Quorvale.Engine.Ui;

/// <summary>A component that sets rectangles during the layout pass: its own (a size fitter) or its children's (a
/// layout group). Controllers of an object run before those of its children.</summary>
internal interface ILayoutController
{
    /// <summary>Fitters of an object run before its groups, so a group arranges children inside the fitted size.</summary>
    bool ControlsSelf { get; }

    void SetLayout(Axis axis);
}

/// <summary>A component told when the layout pass of its canvas has finished.</summary>
internal interface ILayoutListener
{
    void OnLayoutDone();
}
