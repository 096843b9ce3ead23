/*
 * Adds, removes and calls listeners on the static EventCenter and checks the order in which they
 * are heard. Listeners append a letter or text to _heard, and Broadcast empties it first, so each
 * result covers one broadcast. The tests leave listeners behind and count on starting with an
 * empty table; a new Runtime is made for each test and disposed after it.
 */
using Ironlane.Engine;
using Ironlane.Game.Core.Events;

namespace Ironlane.Tests.Game.Core;

/// <summary>The event table: the order of listeners, changes mid-broadcast, and listeners of the wrong shape.</summary>
public sealed class EventCenterTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private string _heard = "";

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ListenersAreCalledInOrderAndARemovalTakesTheLaterCopy()
    {
        foreach (var listener in (CallBack[])[A, B, A])
            EventCenter.AddListener(EventType.Clear, listener);
        Assert.Equal("aba", Broadcast());

        // Removing the first copy instead would leave "ba".
        EventCenter.RemoveListener(EventType.Clear, A);
        Assert.Equal("ab", Broadcast());
    }

    [Fact]
    public void ManyListenersComingAndGoingKeepTheirOrderAndTheirCopies()
    {
        var voices = Enumerable.Range(0, 12).Select(i => new Voice($"{(char)('a' + i)}", this)).ToArray();
        var expected = new List<Voice>();
        // The fixed seed repeats the same sequence in every run, so a failure can be reproduced.
        var random = new Random(7);
        for (var turn = 0; turn < 3000; turn++)
        {
            var voice = voices[random.Next(voices.Length)];
            // An empty list forces an addition, since removing from an event without listeners
            // throws. Otherwise three turns in five add, so the list tends to grow.
            if (expected.Count == 0 || random.Next(5) < 3)
            {
                EventCenter.AddListener(EventType.Clear, voice.Speak);
                expected.Add(voice);
            }
            else
            {
                EventCenter.RemoveListener(EventType.Clear, voice.Speak);
                // The plain list is the model to compare with: the last copy goes, and a voice
                // that is not there (index -1) changes nothing on either side.
                if (expected.LastIndexOf(voice) is var last and >= 0)
                    expected.RemoveAt(last);
            }
            if (turn % 97 == 0)
                Assert.Equal(string.Concat(expected.Select(each => each.Name)), Broadcast());
        }
        Assert.Equal(expected.Count, EventCenter.ListenerCount);
    }

    [Fact]
    public void ChangesMadeDuringABroadcastCountFromTheNextOne()
    {
        // Swap runs first and removes A, yet A is still heard in this round and B is not. The
        // second broadcast then has only B left.
        EventCenter.AddListener(EventType.Clear, Swap);
        EventCenter.AddListener(EventType.Clear, A);

        Assert.Equal("a", Broadcast());
        Assert.Equal("b", Broadcast());

        void Swap()
        {
            EventCenter.AddListener(EventType.Clear, B);
            EventCenter.RemoveListener(EventType.Clear, A);
            EventCenter.RemoveListener(EventType.Clear, Swap);
        }
    }

    [Fact]
    public void AnUnknownListenerIsIgnoredButAnEventWithoutListenersIsAnError()
    {
        EventCenter.AddListener(EventType.Clear, A);
        // B was never added, but the event still has a listener, so this passes quietly. Once A is
        // gone the same kind of call throws, while broadcasting stays silent.
        EventCenter.RemoveListener(EventType.Clear, B);
        EventCenter.RemoveListener(EventType.Clear, A);

        Assert.Equal("", Broadcast());
        var error = Assert.Throws<InvalidOperationException>(() => EventCenter.RemoveListener(EventType.Clear, A));
        Assert.Equal("移除监听错误：没有事件码Clear", error.Message);
    }

    [Fact]
    public void AnEventPassesItsArgumentsAndRefusesListenersOfAnotherShape()
    {
        // This first listener fixes the event's shape as a string and an int. Adding, removing or
        // broadcasting with another shape throws, and the last broadcast shows that those refusals
        // left it in place.
        EventCenter.AddListener<string, int>(EventType.ShowText, (text, number) => _heard += text + number);

        var error = Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener(EventType.ShowText, A));
        Assert.Equal(
            $"尝试为事件ShowText添加不同类型的委托，当前事件所对应的委托是{typeof(CallBack<string, int>).FullName}，要添加的委托类型为Ironlane.Game.Core.Events.CallBack",
            error.Message
        );
        Assert.Throws<InvalidOperationException>(() => EventCenter.RemoveListener(EventType.ShowText, A));
        Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(EventType.ShowText));
        EventCenter.Broadcast(EventType.ShowText, "lap ", 2);
        Assert.Equal("lap 2", _heard);
    }

    private void A() => _heard += "a";

    private sealed class Voice(string name, EventCenterTests heard)
    {
        public string Name => name;

        /// <summary>
        /// Each use of voice.Speak makes a new delegate, but delegates with the same target and
        /// method are equal, which is how removal finds the right voice.
        /// </summary>
        public void Speak() => heard._heard += name;
    }

    private void B() => _heard += "b";

    private string Broadcast()
    {
        _heard = "";
        EventCenter.Broadcast(EventType.Clear);
        return _heard;
    }
}
