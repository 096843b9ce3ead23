/*
 * Handles the claiming of finished missions, from the tap on a card to the card's return.
 * CompleteNMission and CompleteSpecialMission check the tap and pass Claim two callbacks: one
 * marks the mission complete, the other moves the card once the reward has been shown. The card's
 * content is refreshed between sliding out and sliding in, so the change happens out of sight.
 */
using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.Popups;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Jobs;

public sealed partial class JopPanel
{
    private const long TapGapMilliseconds = 500;
    private const float ClaimVolume = 0.8f;
    private const float RewardSeconds = 1.5f;
    private const float SlideDistance = 750;
    private const float SlideSeconds = 0.5f;
    private const float SlideOutDelay = 0.5f;
    private const float SlideInDelay = 0.2f;

    private void CompleteNMission(int index)
    {
        // The index is the card's slot in Items, not its place in the list, which changes with
        // each claim.
        var (card, mission) = (Items[index], Missions.NormalMissions[index]);
        if (!TakeTap() || !mission.IsClaimable)
            return;
        // The card is blocked at once, since its mission is redrawn only after the reward and the
        // slide.
        card.Get("TaskHui").Visible = true;
        card.Get("JopWHL").Visible = card.Touchable = false;
        Claim(mission, () => Missions.CompleteNMission(mission), MoveTween);

        // The card leaves, and comes back at the end of the list.
        void MoveTween() =>
            card.TweenX(RestX(card) - SlideDistance, SlideSeconds)
                .Eased(Ease.Linear)
                .Delayed(SlideOutDelay)
                .Then(() =>
                {
                    gList.Add(card);
                    UpdateListData(index);
                    SlideIn(card).Eased(Ease.Linear).Delayed(SlideInDelay);
                });
    }

    private void CompleteSpecialMission()
    {
        if (!TakeTap() || Missions.CurSpecialMission is not { IsClaimable: true } mission)
            return;
        var card = SpecialtaskWindow;
        Claim(mission, Missions.CompleteSMission, () => card.TweenX(-SlideDistance, SlideSeconds).Then(ShowNext));

        void ShowNext()
        {
            UpdateSpecialMission();
            SlideIn(card);
        }
    }

    /// <summary>
    /// Both kinds of mission share this gap of half a second. It is taken before the claim is
    /// checked, so a tap on an unfinished mission starts it too.
    /// </summary>
    private bool TakeTap()
    {
        if (IsDelayed)
            return false;
        Delay(TapGapMilliseconds);
        return true;
    }

    /// <summary>Pays a mission's rewards, and shows them for a while.</summary>
    private void Claim(MissionData mission, Action complete, Action shown)
    {
        Sounds.PlayCilp(SoundType.Button_click, ClaimVolume);
        // ToDictionary reads the rewards before complete runs, so they are those of the mission
        // just claimed. Pairs outside the range from Gold to Gasoline are neither paid nor shown
        // here, and a currency listed twice would throw.
        var reward = Tables
            .JobTable.GetMissionReward(mission.Id)
            .Where(pair => (CurrencyType)pair[0] is >= CurrencyType.Gold and <= CurrencyType.Gasoline)
            .ToDictionary(pair => (int)pair[0], pair => pair[1]);
        complete();
        foreach (var (currency, amount) in reward)
            Profile.AddCurrency((CurrencyType)currency, amount);
        AcquirePanel.Open(reward, UiLayer.Middle);
        // The joined delegate closes the pop-up first and then moves the card. With two currencies
        // the last lands after 0.9 + 0.2 + 0.6 = 1.7 seconds, later than this, but it has left the
        // pop-up by then.
        Timers.AddDelayTimer(Content, RewardSeconds, AcquirePanel.Close + shown, isTimeScale: false);
    }

    private float RestX(Panel card) => (gList.Width - card.Width) / 2;

    /// <summary>
    /// Returns the running tween so that the caller can add easing or a delay.
    /// </summary>
    private Tween SlideIn(Panel card)
    {
        card.X = RestX(card) + SlideDistance;
        return card.TweenX(RestX(card), SlideSeconds);
    }
}
