using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>
/// One figure for each kind of enemy. Its place in <see cref="EnemyHpTable"/> says what the figure is.
/// </summary>
public sealed class EnemyHpData : TableRow
{
    public int Level { get; private set; }
    public int Hp1 { get; private set; }
    public int Hp2 { get; private set; }
    public int OrdinaryEnemy { get; private set; }

    /// <summary>The car that carries a mission item.</summary>
    public int TaskCar { get; private set; }

    public int Ambulance { get; private set; }
    public int BanknoteCar { get; private set; }
    public int TankTruck { get; private set; }

    /// <summary>The car that shoots.</summary>
    public int AttackEnemy { get; private set; }

    protected override void Read(RowCells cells)
    {
        Level = cells.Int();
        Hp1 = cells.Int();
        Hp2 = cells.Int();
        OrdinaryEnemy = cells.Int();
        TaskCar = cells.Int();
        Ambulance = cells.Int();
        BanknoteCar = cells.Int();
        TankTruck = cells.Int();
        AttackEnemy = cells.Int();
    }
}
