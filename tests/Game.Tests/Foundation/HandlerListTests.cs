using Quorvale.Core;

namespace Quorvale.Tests.Foundation;

/// <summary>A handler list calls what a multicast delegate given the same subscriptions would call, in the same order.</summary>
public class HandlerListTests
{
    // Each script is a list of operations: "+a" subscribes a, "-a" unsubscribes a, "+ab"/"-ab" a combined pair,
    // "!" raises; "a>+b" makes a's handler subscribe b when it is called, "a>-b" makes it unsubscribe b.
    [Theory]
    [InlineData("+a +b +a ! -a ! -a ! -a !")]                   // the most recent equal subscription goes first
    [InlineData("+a +b +c -b ! +b ! -c -a ! -b !")]             // removal from the middle keeps the order
    [InlineData("+ab +c +ab ! -ab ! -ba ! -ab !")]               // a pair goes as a run, its reverse matches nothing
    [InlineData("+a +b +c a>-b ! !")]                           // removed while raised: still called in that raise
    [InlineData("+a +b a>+c ! ! -c !")]                         // added while raised: called from the next raise on
    [InlineData("+a +b b>-a b>+a ! ! !")]                       // a handler moved to the end while raised
    [InlineData("+a +b +c c>-c ! ! +c !")]                      // the last one leaves while it is called
    [InlineData("+a +b +c b>-c ! !")]                           // the last one leaves before it is called
    [InlineData("+a +b +c b>-c b>+d ! !")]                      // one added where one left, while raised
    [InlineData("+a +b c>+d +c c>-c ! ! !")]                    // the last one hands its place to another
    [InlineData("-a ! +a -b ! -a -a !")]                        // removals of what is not there change nothing
    [InlineData("+a +b +c +d +e +f +g +h +i ! -e -a -i ! +a !")] // beyond the first room
    [InlineData("+a +b ! -a ! +a ! -b -a ! +b !")]               // two handlers and fewer, in and out
    [InlineData("+a +b a>-a a>+a ! ! -b !")]                     // of two, the first moves to the end while raised
    [InlineData("+a +b a>+c ! ! -a ! -c -b !")]                  // a third added while two are raised
    [InlineData("+a +b b>-a b>+c ! ! !")]                        // of two, one leaves and a third comes while raised
    [InlineData("+a +ab ! -ab ! -a !")]                          // a pair added after one handler
    [InlineData("+a +a ! -a ! -a ! -a !")]                       // two equal handlers
    public void Calls_what_a_multicast_delegate_calls(string script)
    {
        Assert.Equal(Run(script, multicast: true), Run(script, multicast: false));
    }

    [Fact]
    public void A_raise_that_raises_again_calls_each_level_over_its_own_subscriptions()
    {
        const string script = "+a +b a>-b a>+c a>! ! !";
        Assert.Equal(Run(script, multicast: true), Run(script, multicast: false));
    }

    private static List<string> Run(string script, bool multicast)
    {
        var log = new List<string>();
        var list = new HandlerList<OnValueChange<int>>();
        OnValueChange<int>? combined = null;
        var reactions = new Dictionary<char, List<string>>();
        var handlers = new Dictionary<char, OnValueChange<int>>();
        int raises = 0;
        int depth = 0;

        OnValueChange<int> Handler(char name) => handlers.TryGetValue(name, out var handler) ? handler : handlers[name] = value =>
        {
            log.Add($"{name}:{value}");
            if (depth > 1 || !reactions.TryGetValue(name, out var reacts))
                return;
            foreach (string react in reacts)
                Apply(react);
        };

        OnValueChange<int>? Parts(string names)
        {
            OnValueChange<int>? parts = null;
            foreach (char name in names)
                parts += Handler(name);
            return parts;
        }

        void Raise()
        {
            int value = ++raises;
            depth++;
            if (multicast)
            {
                combined?.Invoke(value);
            }
            else
            {
                var invocation = list.Begin();
                for (int i = 0; i < invocation.Count; i++)
                    invocation[i](value);
                list.End(invocation);
            }
            depth--;
        }

        void Apply(string operation)
        {
            if (operation == "!")
            {
                Raise();
                return;
            }
            OnValueChange<int>? parts = Parts(operation[1..]);
            if (operation[0] == '+')
            {
                if (multicast)
                    combined += parts;
                else
                    list.Add(parts);
            }
            else
            {
                if (multicast)
                    combined -= parts;
                else
                    list.Remove(parts);
            }
        }

        foreach (string operation in script.Split(' '))
        {
            if (operation.Length > 2 && operation[1] == '>')
            {
                if (!reactions.TryGetValue(operation[0], out var reacts))
                    reactions[operation[0]] = reacts = [];
                reacts.Add(operation[2..]);
                continue;
            }
            Apply(operation);
        }
        return log;
    }
}
