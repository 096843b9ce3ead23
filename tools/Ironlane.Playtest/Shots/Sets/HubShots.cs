using Ironlane.Playtest.Headless;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>The hub in each theme, with its car on show, and the same hub a moment later to show what moves.</summary>
public sealed class HubShots : IShotSet
{
    public IEnumerable<Shot> Shots() => [Storyboard.Of("screens/hub", board =>
            {
                foreach (var chapter in (int[])[1, 2, 4])
                {
                    using var game = HeadlessGame.AtHub(() => Arrange.Chapter(chapter), board.Device);
                    board.Take(game, $"chapter {chapter}", 1);
                    board.Take(game, $"chapter {chapter}, a moment later", 0.7);
                }
            })];
}
