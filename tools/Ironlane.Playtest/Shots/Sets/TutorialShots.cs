/*
 * Walks through the listed tutorial guides and takes a picture at their steps. Each guide gets a
 * new game at the hub, so none starts from what another changed, while the guides of one chapter
 * share a storyboard.
 */
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>Every step of every guide that can start.</summary>
public sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            Storyboard.Of("tutorial/first-chapter", board =>
                Follow(
                    board,
                    1,
                    GuideId.NewPlayer,
                    GuideId.Modified,
                    GuideId.NewPlayer2,
                    GuideId.CanUpdate,
                    GuideId.MissionComplete
                )
            ),
            Storyboard.Of("tutorial/second-chapter", board =>
                Follow(board, 2, GuideId.BuyNewCar, GuideId.Aircraft, GuideId.SpecialProp1, GuideId.SpecialMission)
            ),
        ];

    private static void Follow(Storyboard board, int chapter, params GuideId[] guides)
    {
        foreach (var guide in guides)
        {
            using var game = HeadlessGame.AtHub(() => Profile.CurChapter = chapter, board.Device);
            // Fifteen levels a chapter: chapter 2 gives level 30. This and the achieved mission
            // must be in place before StartGuide.
            Profile.CurLevel = 15 * chapter;
            Arrange.Achieve(Missions.NormalMissions[0]);
            Guides.StartGuide(guide);
            // The picture is taken in a callback, so the guide decides how many there are, and
            // those of one guide share its name as caption.
            game.FollowGuide(() => board.Take(game, guide.ToString(), 0.1));
        }
    }
}
