namespace Ironlane.Game.Services.LegacyAds.Simple;

/// <summary>One ad that the <see cref="SimpleAdController"/> can load and show.</summary>
public interface ISimpleAdBase
{
    bool IsReady { get; }

    bool IsInLoad { get; }

    string PlacementId { get; }

    int UnitId { get; }

    void Init(string placementId, int unitId);

    void StartLoad();

    void StartShow();
}
