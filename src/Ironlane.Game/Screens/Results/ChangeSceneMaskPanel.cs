using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Results;

/// <summary>The shutter behind which the run changes stage. The run controller takes it away when that is done.</summary>
public sealed class ChangeSceneMaskPanel : BaseUi
{
    private int _nextSceneIndex;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    /// <summary>The finger goes on steering through it.</summary>
    protected override bool IgnoresTaps => false;

    public override void OpenPanel(object[] values)
    {
        IsPlaySound = false;
        _nextSceneIndex = (int)values[0];
        base.OpenPanel(values);
    }

    protected override void ShowComplete()
    {
        base.ShowComplete();
        CurrentRun.ChangeScene(CurrentRun.CurSceneId, _nextSceneIndex);
    }
}
