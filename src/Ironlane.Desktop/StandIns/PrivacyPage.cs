using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Desktop.StandIns;

/// <summary>Tells the player what this copy of the game, with its settings, stores and sends.</summary>
public sealed class PrivacyPage() : NativePage(nameof(PrivacyPage))
{
    private const string SentToHostTextId = "29025";

    protected override void DoShowAnimation()
    {
        if (GameSettings.Current.AnalyticsHost is not "" and var host)
            Content.Get<Label>("Dialog/Points/Sent/text").Text = Localised(SentToHostTextId).Replace("%s", host);
        Content.Get("Dialog/BackBtn").Clicked.Add(GoBack);
        Content.GetTransition("Open").Play();
    }

    private void GoBack()
    {
        SoundService.Instance.PlayCilp(SoundType.Button_click);
        Hide();
    }
}
