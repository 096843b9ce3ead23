using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

/// <summary>The debt between a victory and the screen that pays for it. It is saved, so that quitting in between loses nothing.</summary>
public static class ChapterReward
{
    private const string Key = "UnpaidChapter";

    public static bool IsOwed => OwedChapter != 0;

    private static int OwedChapter => LocalDataTool.GetSecretNumber(Key, 0, chapter => chapter >= 0);

    public static void Owe(int chapter) => LocalDataTool.SetSecretNumber(Key, chapter);

    /// <summary>Pays what is owed, and returns it as pairs of currency and amount.</summary>
    public static List<int[]> Pay()
    {
        if (!IsOwed)
            return [];
        var rewards = Tables.MapLevelTable.GetLevComReward(OwedChapter);
        foreach (var reward in rewards)
            Profile.AddCurrency((CurrencyType)reward[0], reward[1]);
        Owe(0);
        return rewards;
    }
}
