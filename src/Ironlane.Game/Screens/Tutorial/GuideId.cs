namespace Ironlane.Game.Screens.Tutorial;

/// <summary>The tutorial's guides. A value's number is its row of the guide texts, and its name its key in the saved history.</summary>
public enum GuideId
{
    /// <summary>The first upgrade in the garage.</summary>
    Modified = 10001,

    /// <summary>The first drone.</summary>
    Aircraft,
    MissionComplete,
    SpecialMission,

    /// <summary>The helicopter in the workshop.</summary>
    SpecialProp1,
    SpecialProp2,
    SpecialProp3,
    BuyNewCar,

    /// <summary>The first run.</summary>
    NewPlayer,

    /// <summary>The second run.</summary>
    NewPlayer2,
    FirstGameGuide,

    /// <summary>The reminder that the main gun could be better.</summary>
    CanUpdate,
    Null,
}
