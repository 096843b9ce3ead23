using Ironlane.Game.Core.Events;

namespace Ironlane.Game.Run;

/// <summary>Something that answers the finger during a run.</summary>
public interface InputInterface
{
    void InputOnMouseUp();

    void InputOnMouseDown();

    void InputOnMouseHold();

    /// <summary>Ties a listener to the touch relay's three events, for good.</summary>
    static void Listen(InputInterface listener)
    {
        EventCenter.AddListener(EventType.GameUiTouchBegin, listener.InputOnMouseDown);
        EventCenter.AddListener(EventType.GameUiTouchEnd, listener.InputOnMouseUp);
        EventCenter.AddListener(EventType.GameUiTouchMove, listener.InputOnMouseHold);
    }
}
