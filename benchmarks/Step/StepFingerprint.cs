/*
 * Reduces the state of a played game to short digests, so that a change in behaviour shows up as a
 * changed line. Run prepares the game, listens for relocations and plays on to each checkpoint.
 * There one helper per subject writes the state as plain text, and Digest shortens it for
 * printing. The texts keep the order in which most collections are enumerated, so a changed order
 * counts as a difference even when the contents are equal.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Quorvale.Divisions.View;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Map.Lines;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// The march of the step benchmark played without timing, with digests of what it leaves after chosen steps:
/// every division, every tile's divisions and marker, the route lines, the saved record, one frame's draw commands,
/// the relocations in their order, and the log. Two builds that march alike print the same.
/// </summary>
internal static class StepFingerprint
{
    /// <summary>
    /// Checkpoints are step numbers counted from the start, not distances between stops. An empty
    /// array plays no steps and prints no digests.
    /// </summary>
    public static void Run(int divisions, int[] checkpoints)
    {
        var log = new StepLogTally();
        // Set before the game starts, so that messages from its start-up are tallied too.
        Engine.Core.Log.SetSinks(log);
        using StepGame game = StepGame.Start();
        game.AddDivisions(divisions, marching: true);
        // At most 500 divisions are asked for here: 5000 gives 500, 200 gives 200. The handlers
        // are attached only afterwards, so they sit on the divisions present once this call is
        // done.
        game.DeleteAndMakeAgain(Math.Min(divisions, 500));
        // Relocations only: a listener of the health or the supply status would change how those lists keep their
        // few handlers, which is what is compared.
        var events = new StringBuilder();
        foreach (Country country in game.Countries.Countries.Values)
        {
            foreach (Division division in country.Divisions.Values)
            {
                ulong uid = division.UID;
                // The text is never cleared, so each checkpoint's digest covers the relocations
                // since the start. Divisions that appear later have no handler and leave no entry.
                division.Transform.DivisionRelocated += (d, platform) => events.Append(CultureInfo.InvariantCulture, $"R{uid}@{platform.Coordinate};");
            }
        }
        // Kept across checkpoints, so the game plays on: 150 and 400 mean 150 steps and then 250
        // more.
        int step = 0;
        // Sorted because the game cannot go back to an earlier step.
        foreach (int checkpoint in checkpoints.Order())
        {
            for (; step < checkpoint; step++)
            {
                game.SendArrived();
                game.Step();
                game.Frame();
            }
            // The entries are evaluated from top to bottom. Draw plays one more frame, so the
            // state is read before it and the events after it. That frame is part of the run, so
            // compare runs that use the same checkpoints.
            var parts = new (string Name, string Text)[]
            {
                ("divisions", Divisions(game)),
                ("tiles", Tiles(game)),
                ("markers", Markers(game)),
                ("lines", Lines()),
                ("save", JsonSerializer.Serialize(game.Saver.Capture(), SavedJson.Options)),
                ("draw", Draw(game)),
                ("events", events.ToString()),
            };
            Console.WriteLine($"after step {checkpoint}:");
            foreach ((string name, string text) in parts)
                Console.WriteLine($"  {name,-10} {Digest(text)} ({text.Length} chars)");
            // The log names saves by the wall clock: shown, not digested.
            Console.WriteLine($"  log        {log.Report()}");
        }
        // The game is disposed when the method returns, after this line, so messages from its
        // disposal go to the console.
        Engine.Core.Log.SetSinks(new Engine.Core.ConsoleLogSink());
    }

    /// <summary>
    /// Keeps 16 of the 64 hex digits, the first 8 bytes of the hash: enough to compare by eye. The
    /// length printed beside it hints at whether text was added or only changed.
    /// </summary>
    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    private static string Divisions(StepGame game)
    {
        var text = new StringBuilder();
        foreach (Country country in game.Countries.Countries.Values)
        {
            foreach (Division d in country.Divisions.Values)
            {
                DivisionTransform t = d.Transform;
                // A missing path prints as empty brackets, just like an empty path, and a missing
                // target as nothing, so these cases look alike in the digest.
                text.Append(CultureInfo.InvariantCulture,
                    $"{d.UID} {country.ID} {t.CurrentPosition} {t.TargetPosition?.Coordinate} {t.IsMoving} {t.LastMove} [{string.Join(",", t.Path?.Select(p => p.Coordinate.ToString()) ?? [])}] ");
                text.Append(CultureInfo.InvariantCulture,
                    $"{d.Supply.Status} [{string.Join(",", d.Supply.Line?.Select(p => p.Coordinate.ToString()) ?? [])}] {d.Health.OrganizationPercent} {d.Health.HealthPercent} {d.Battle is not null} {d.Army.IsAttached}\n");
            }
        }
        return text.ToString();
    }

    private static string Tiles(StepGame game)
    {
        var text = new StringBuilder();
        foreach (Country country in game.Countries.Countries.Values)
        {
            foreach (Province province in country.provinces)
            {
                ProvinceDivisionContainer container = province.DivisionContainer;
                // Divisions are listed in the container's own order, so a different stacking on a
                // tile changes the digest.
                text.Append(CultureInfo.InvariantCulture,
                    $"{province.Coordinate} {province.Country.ID} [{string.Join(",", container.Divisions.Select(d => d.UID))}] {container.Visualizer is not null}\n");
            }
        }
        return text.ToString();
    }

    private static string Markers(StepGame game)
    {
        var text = new StringBuilder();
        foreach (DivisionVisualizer marker in game.FindAll<DivisionVisualizer>())
        {
            text.Append(CultureInfo.InvariantCulture,
                $"{marker.GameObject.Name} {marker.GameObject.ActiveSelf} {marker.IsShown} {marker.Transform.LocalPosition} [{string.Join(",", marker.Divisions.Values.Select(d => d.UID))}]");
            // The letters h, s and t keep the three kinds of view apart on the marker's line, so a
            // value that moves from one kind to another still shows.
            foreach (DivisionHealthView view in marker.GameObject.GetComponentsInChildren<DivisionHealthView>(true))
                text.Append(CultureInfo.InvariantCulture, $" h{view.Enabled}");
            foreach (DivisionSupplyView view in marker.GameObject.GetComponentsInChildren<DivisionSupplyView>(true))
                text.Append(CultureInfo.InvariantCulture, $" s{view.Current}");
            foreach (DivisionTemplateView view in marker.GameObject.GetComponentsInChildren<DivisionTemplateView>(true))
                text.Append(CultureInfo.InvariantCulture, $" t{view.Current?.TemplateID}");
            text.Append('\n');
        }
        return text.ToString();
    }

    private static string Lines()
    {
        var text = new StringBuilder();
        // Without a drawer the text is a fixed word, which differs from the empty text of a drawer
        // that has no lines.
        if (LineDrawer.Instance is not LineDrawer drawer)
            return "none";
        // Sorted by division number, so the order in which lines were added does not count here.
        foreach ((ulong uid, LineDrawer.LineData line) in drawer.Lines.OrderBy(entry => entry.Key))
        {
            LineRenderer renderer = line.LineRenderer;
            text.Append(CultureInfo.InvariantCulture, $"{uid} {line.LineObject.ActiveSelf} {line.Growth is not null} [");
            // Each point is written, so a line that is still growing differs from a finished one
            // even between the same ends.
            for (int i = 0; i < renderer.PositionCount; i++)
                text.Append(CultureInfo.InvariantCulture, $"{renderer.GetPosition(i)} ");
            text.Append(CultureInfo.InvariantCulture,
                $"] {line.ArrowHead.GameObject.ActiveSelf} {line.ArrowHead.Position} {line.ArrowHead.LocalRotation}\n");
        }
        return text.ToString();
    }

    private static string Draw(StepGame game)
    {
        var renderer = new RecordingRenderer(new System.Numerics.Vector2(1920f, 1080f));
        // Plays a real frame into a recorder of fixed size, so the commands do not depend on a
        // window.
        game.Frame(renderer);
        var text = new StringBuilder();
        foreach (RenderCommand command in renderer.Commands)
        {
            // Point lists are written out and textures are reduced to name and size, or to size
            // alone for render textures. Other commands rely on their own ToString, so a new kind
            // must print its values there or get a case here.
            string line = command switch
            {
                FillPolygonCommand polygon => $"poly {string.Join(",", polygon.Points)} {polygon.Color}",
                PolygonOutlineCommand outline => $"outline {string.Join(",", outline.Points)} {outline.Width} {outline.Color}",
                TextureCommand texture => $"tex {texture.Texture.Name} {texture.Texture.Width}x{texture.Texture.Height} {texture.Source} {texture.Destination} {texture.Tint}",
                RenderTextureCommand target => $"rt {target.Texture.Width}x{target.Texture.Height} {target.Source} {target.Destination} {target.Tint}",
                BeginRenderTextureCommand begin => $"begin rt {begin.Texture.Width}x{begin.Texture.Height}",
                _ => command.ToString(),
            };
            // The world flag and the clip are added for every command, so a shape drawn with equal
            // values under another clip still counts as changed.
            text.Append(CultureInfo.InvariantCulture, $"{line} {command.InWorld} {command.Clip}\n");
        }
        return text.ToString();
    }
}
