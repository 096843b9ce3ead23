namespace Ironlane.Game.Run.Enemies;

/// <summary>The banknote van: worth more gold than the others.</summary>
public sealed class MoneyEnemy : EnemyCarBase
{
    public override void Init()
    {
        SetKind(GameController.EnemyType.Money, static row => row.BanknoteCar);
        base.Init();
    }
}
