namespace Ironlane.Game.Run.Drones;

/// <summary>A weapon that fires on its own between a start and a stop.</summary>
public interface ShootInterface
{
    void StartShoot();

    void Shoot();

    void CancelShoot();
}
