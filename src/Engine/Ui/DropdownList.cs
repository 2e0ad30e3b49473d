/*
 * Creates a dropdown's open list in the dropdown's scene and wires its clicks back to Hide and
 * Choose. Dropdown.Show keeps the returned canvas as its open state, and Hide destroys that
 * canvas's object. Options, colours and the selected row are read once, during the build.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>Builds the open list of a dropdown: a canvas above all others with a full-screen catcher that closes
/// the list, and a scrollable panel of option buttons placed under (or above) the dropdown.</summary>
internal static class DropdownList
{
    public static Canvas Build(Dropdown dropdown, Scene scene, RectTransform own)
    {
        var source = own.Canvas;
        var root = scene.CreateObject(dropdown.GameObject.Name + " List");
        root.AddComponent<RectTransform>();
        if (source?.Scaler is { } sourceScaler)
            root.AddComponent<CanvasScaler>(s => s.CopyFrom(sourceScaler));
        var canvas = root.AddComponent<Canvas>(c => c.SortOrder = Dropdown.ListSortOrder);
        if (source is not null)
            canvas.ScreenSize = source.ScreenSize;

        // Created before the scroll view, so it lies beneath the options and catches only presses
        // that miss them.
        var blocker = UiControls.CreatePanel(root, "Blocker", Color.Transparent);
        blocker.RectTransform.Stretch();
        blocker.GameObject.AddComponent<Button>().Clicked += dropdown.Hide;

        var colors = dropdown.ListColors;
        var options = dropdown.Options;
        float factor = canvas.ScaleFactor;
        var screen = own.ScreenRect;
        // Dividing turns screen pixels into canvas units: at factor 2, a 400-pixel width becomes
        // 200.
        var area = new RectF(screen.X / factor, screen.Y / factor, screen.Width / factor, screen.Height / factor);
        // An empty list still gets one row's height; ten options with a maximum of 6 and 56-unit
        // rows give 336.
        int visible = Math.Clamp(options.Count, 1, dropdown.MaxVisibleItems);
        float height = visible * dropdown.ItemHeight;
        float top = area.Bottom + height <= canvas.Size.Y ? area.Bottom : area.Y - height;

        var scroll = UiControls.CreateScrollView(root, "Options", spacing: 0f);
        scroll.GetComponent<Image>()!.Color = colors.List;
        scroll.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(area.X, top), new Vector2(area.Width, height));
        var content = scroll.Content!.GameObject;
        for (int i = 0; i < options.Count; i++)
        {
            // A for loop shares one variable among its lambdas, so without this copy every item
            // would choose options.Count.
            int index = i;
            var item = UiControls.CreateButton(content, "Item " + i, options[i], dropdown.ItemFontSize);
            ((Image)item.TargetGraphic!).Color = i == dropdown.Value ? colors.Selected : colors.Item;
            item.GameObject.AddComponent<LayoutElement>(e => e.PreferredHeight = dropdown.ItemHeight);
            item.Clicked += () => dropdown.Choose(index);
        }
        return canvas;
    }
}
