using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core;

/// <summary>Children taken out of a parent, wherever they stand, leave the others in their order.</summary>
public sealed class SiblingOrderTests
{
    // Operations on children named by letters: "a" appends a, "a@2" puts a in at index 2, "^a@0" moves a to index 0,
    // "-a" destroys a, "/a" moves a out to the root.
    [Theory]
    [InlineData("a b c d e f -c -a -f -d")]                     // from the middle, the front and the back
    [InlineData("a b c d e -e -d -c -b -a")]                    // back to front
    [InlineData("a b c d e -a -b -c -d -e")]                    // front to back
    [InlineData("a b c d e f@0 g@3 -f -b -g h -e")]             // put in at indices before others
    [InlineData("a b c d e ^e@0 ^a@4 -e -c ^b@0 -d -b")]        // moved among the siblings first
    [InlineData("a b c d e /b /d -a f /f -e")]                  // moved out rather than destroyed
    public void The_remaining_children_keep_their_order(string script)
    {
        var parent = new GameObject("parent");
        var objects = new Dictionary<string, GameObject>();
        var expected = new List<string>();

        foreach (string operation in script.Split(' '))
        {
            switch (operation[0])
            {
                case '-':
                    objects[operation[1..]].Destroy();
                    expected.Remove(operation[1..]);
                    break;
                case '/':
                    objects[operation[1..]].SetParent(null);
                    expected.Remove(operation[1..]);
                    break;
                case '^':
                {
                    (string name, int index) = Split(operation[1..]);
                    objects[name].SetSiblingIndex(index);
                    expected.Remove(name);
                    expected.Insert(index, name);
                    break;
                }
                default:
                {
                    (string name, int index) = Split(operation);
                    var child = new GameObject(name);
                    objects[name] = child;
                    child.SetParent(parent, index);
                    if (index < 0)
                        expected.Add(name);
                    else
                        expected.Insert(index, name);
                    break;
                }
            }
            Assert.Equal(expected, parent.Children.Select(child => child.Name));
        }
    }

    private static (string Name, int Index) Split(string operation)
    {
        int at = operation.IndexOf('@');
        return at < 0 ? (operation, -1) : (operation[..at], int.Parse(operation[(at + 1)..], System.Globalization.CultureInfo.InvariantCulture));
    }
}
