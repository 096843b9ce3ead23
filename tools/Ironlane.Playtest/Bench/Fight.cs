using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Bench;

/// <summary>The busiest that the game gets: top guns under the attack boost, two drones, and tankers going up in chains.</summary>
public sealed class Fight(HeadlessGame game)
{
    private const string LastCarId = "301014";
    private const int LastChapter = 15;
    private const int TopGunLevel = 16;

    private const int FramesPerWave = 120;
    private const int FramesPerWeave = 200;
    private const float WeaveWidth = 220;
    private const int TankersPerWave = 6;
    private const float NearestTanker = 16;
    private const float TankerSpacing = 2;

    private static readonly FunnelType[] Drones = Enum.GetValues<FunnelType>();

    private int _frames;

    /// <summary>Gives the profile the last car with every gun at its top, all the drones, and the longest chapter.</summary>
    public static void Equip()
    {
        Profile.BuyCar(LastCarId);
        Profile.CurCarId = LastCarId;
        var car = Profile.GetCarData(LastCarId)!;
        (car.MainGunLevel, car.SubGunLevel, car.IsBuySubGun) = (TopGunLevel, TopGunLevel, true);
        foreach (var drone in Drones)
            Profile.AddFunnel($"{(int)drone}");
        Profile.CurChapter = LastChapter;
        Profile.CurLevel = Tables.MapLevelTable.CountLevelByChapter(LastChapter);
        Profile.SaveData();
    }

    /// <summary>Leaves the hub on a full tank, and with no head start, during which nothing is shot.</summary>
    public void Begin()
    {
        Profile.CurGasoline = Profile.MaxGasoline;
        Profile.MaxMile = 0;
        _frames = 0;
        game.StartRun();
    }

    /// <summary>
    /// Weaves across the road for a while. Each wave comes at the start of a frame, as what the game itself spawns
    /// does, so that its work is part of the frame that a stopwatch times.
    /// </summary>
    public void Rage(double seconds)
    {
        for (var end = game.Runtime.Time.Now + seconds; game.Runtime.Time.Now < end; _frames++)
        {
            if (_frames % FramesPerWave == 0)
            {
                var wave = _frames / FramesPerWave;
                game.Runtime.Post(() => SendWave(wave));
            }
            game.MoveTo(game.SteeringPoint + Vector2.UnitX * WeaveWidth * float.SinPi(2f * _frames / FramesPerWeave));
            game.Frame();
        }
        if (!Config.CheckGameState(GameState.InGame, GameState.BossTime))
            throw new PlaytestException($"The fight ended by itself, in the state {Config.CurGameState}.");
    }

    /// <summary>
    /// Wrecks the car, declines the revive, and taps through the results to the hub. The wreck and the closing of the
    /// rating screen come at the start of a frame, as the rest does.
    /// </summary>
    public void End()
    {
        game.WaitUntil(() => !Car.CheckIsInvincible(), 30);
        game.Runtime.Post(() => Car.BeAttack(float.MaxValue));
        game.Release();
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel), 30);
        while (game.IsOpen(UiEnum.ClearingPanel))
        {
            game.Tap("OnClick");
            game.Wait(0.5);
        }
        game.WaitUntil(() => game.CanTap("StartBtn") || game.IsOpen(UiEnum.RatePanel));
        if (game.IsOpen(UiEnum.RatePanel))
        {
            game.Runtime.Post(() => Ui.CloseWindow(UiEnum.RatePanel));
            game.Frame();
        }
    }

    /// <summary>Renews the boosts and the protection of a revive, and lines up tankers within each other's blast.</summary>
    private static void SendWave(int wave)
    {
        var place = Car.Owner.Position;
        Car.Resurgence();
        Car.Owner.Position = place;
        Car.PropEffect(PropType.AtkHit, null);
        Car.GetFunnel(Drones[wave % Drones.Length]);
        Car.GetFunnel(Drones[(wave + 1) % Drones.Length]);
        for (var i = 0; i < TankersPerWave; i++)
        {
            var tanker = Assets.Spawn<EnemyCarBase>(Assets.OilCarTemplate);
            tanker.Init();
            tanker.Owner.Position = new Vector3(i % 3 - 1, 0, NearestTanker + i * TankerSpacing);
        }
    }
}
