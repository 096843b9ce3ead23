using Ironlane.Game.Data.Missions;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Jobs;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Playing;

// Missions and gift boxes.
public sealed partial class AutoPlayer
{
    /// <summary>A claimed card's reward is shown, and the card slides out and back.</summary>
    private const double ClaimSeconds = 3;
    private const double LongestVideoSeconds = 40;

    /// <summary>A reward waits, or a mission that has rested will be replaced as soon as the screen is opened.</summary>
    private static bool AreMissionsWorthALook =>
        Missions.GetCompleteMission(MissionKind.Any) != ""
        || Missions.IsNewSpecial
        || Missions.NormalMissions.Exists(mission => mission.IsCompleted);

    private void CollectRewards()
    {
        if (AreMissionsWorthALook)
            Visit(MissionsButton, ClaimMissions);
        while (IsAtHub && Ui.Find<LogonPanel>()!.ChestItemDic.Keys.ToList() is [var type, ..])
            OpenBox(type);
    }

    private void ClaimMissions()
    {
        var screen = Ui.Find<JopPanel>()!;
        foreach (var (card, mission) in screen.Items.Zip(Missions.NormalMissions).ToList())
        {
            if (!mission.IsClaimable)
                continue;
            Tap(card);
            _game.Wait(ClaimSeconds);
            _record.Census.NoteQuest(mission.QuestType);
        }
        if (Missions.CurSpecialMission is not { IsClaimable: true })
            return;
        Tap(screen.SpecialtaskWindow);
        _game.Wait(ClaimSeconds);
    }

    private void OpenBox(int type)
    {
        Tap(Ui.Find<LogonPanel>()!.ChestItemDic[type]);
        Tap("PreviewWindow/OkBtn");
        _game.WaitUntil(() => !_game.IsOpen(UiEnum.PreviewPanel), LongestVideoSeconds);
        _record.Census.NoteBox(type);
        ReturnToHub();
    }
}
