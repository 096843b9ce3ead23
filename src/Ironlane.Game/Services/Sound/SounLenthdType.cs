namespace Ironlane.Game.Services.Sound;

/// <summary>Which volume and mute switch a sound object obeys.</summary>
public enum SounLenthdType
{
    Music,
    Sound,
}
