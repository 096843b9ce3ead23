/*
 * Writes a track's sampled value to its part; offset, turn and scale start from the pose captured
 * at construction, so repeated calls don't accumulate.
 */
using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Animation;

/// <summary>A track tied to the part that it drives, with the pose in which it found it.</summary>
internal readonly struct BoundTrack(Track track, SceneObject part)
{
    /// <summary>
    /// Must be read before any posing: Animator.Begin rests the old clip, binds every track, then
    /// poses at 0.
    /// </summary>
    private readonly Vector3 _restPosition = part.LocalPosition;
    private readonly Quaternion _restRotation = part.LocalRotation;
    private readonly Vector3 _restScale = part.LocalScale;
    private readonly bool _restShown = part.IsActive;

    public void Apply(float time) => Set(track.At(time));

    /// <summary>
    /// Passes Set each channel's neutral value: scale times one, offset or turn of zero, and for
    /// Shown 1 or 0 to match the captured state.
    /// </summary>
    public void Rest() =>
        Set(
            track.Channel switch
            {
                Channel.Scale => Vector3.One,
                Channel.Shown when _restShown => Vector3.One,
                _ => Vector3.Zero,
            }
        );

    private void Set(Vector3 value)
    {
        switch (track.Channel)
        {
            case Channel.Offset:
                part.LocalPosition = _restPosition + value;
                break;
            case Channel.Turn:
                // On the right, so the turn is about the part's axes as rested.
                part.LocalRotation = _restRotation * Rotations.Euler(value);
                break;
            case Channel.Scale:
                part.LocalScale = _restScale * value;
                break;
            case Channel.Shown:
                part.IsActive = value.X > 0.5f;
                break;
        }
    }
}
