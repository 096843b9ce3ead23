using Ironlane.Engine.Animation;
using Ironlane.Engine.Ui;
using Ironlane.Game.Screens.Showcases;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Workshop;

// The demo in the show window, and the cover that hides its cuts.
public sealed partial class WorkShopPanel
{
    private const float CruiseSeconds = 0.7f;
    private const float ReplayCoverSpeed = 2;

    private Animator _show = null!;

    /// <summary>The cover that sweeps over the show window.</summary>
    public new Transition Mask { get; private set; } = null!;

    /// <summary>The pickup whose demo is playing.</summary>
    public string AnId
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ChangeAniamtion(value);
        }
    } = "";

    /// <summary>Sweeps the cover over quickly, as a demo starts again.</summary>
    public void CoverReplay()
    {
        Mask.Speed = ReplayCoverSpeed;
        Mask.Play();
    }

    private void InitDemo()
    {
        _show = Showcase.Workshop.Find<Animator>();
        Mask = Content.GetTransition("Mask");
        Showcase.Workshop.CreatShowImage(Content);
    }

    private void ChangeAniamtion(string id)
    {
        foreach (var (itemId, item) in _itemList)
            item.Get("Selected").Visible = itemId == id;
        Mask.Speed = 1;
        _show.Play(DemoStates.Init);
        Timers.AddDelayTimer(Mask, CruiseSeconds, () => Mask.Play(StartDemo), isTimeScale: false, isDeleteSame: true);

        void StartDemo()
        {
            if (id == AnId)
                _show.Play(DemoStates.Of(id));
        }
    }
}
