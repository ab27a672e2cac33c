/*
 * Names the closed sets of choices that the game's models share; a property that is never set
 * holds the first member, whose value is 0.
 */
namespace Cragloft.Game.Core.Model;

public enum GameState { NotStarted, Ready, Playing, Pause, Completed }

public enum FailType { Stuck, Fuel, Exploded }

/// <summary>The on-screen control layouts.</summary>
public enum ControlType { A, B, C, D }

/// <summary>
/// Saved by number in SettingsVo, as ControlType is, so inserting or reordering members changes
/// what old saves mean.
/// </summary>
public enum CameraMode { Follow, Top, Driver }

/// <summary>
/// The numbers are the keys of the upgrades in a saved car; add new kinds at the end.
/// </summary>
public enum UpgradeType { Engine, Brakes, Tires, FuelTank }

public enum AudioClipType { Click, InvalidClick, PickCoin, FillFuelTank, CashIn, CashOut, Victory, Warning, Fail, Explosion }

/// <summary>What a rewarded video grants.</summary>
public enum RewardType { Coin, Checkpoint }

public enum SceneLayer { Background, Middle, Foreground }

/// <summary>The garage's tabs.</summary>
public enum ShopType { Car, Upgrade, Paint, Rim, Vinyl }

public enum CurrencyType { Coin, Diamond }

public enum ProductType { Paint, Car, Checkpoint, Upgrade }

public enum MessageState { Unread, Read }

public enum NetConnectionStatus { WaitForSignal, NotReachable, Reachable }

public enum LeaderboardType { World, Country }

public enum TrackingCategory { Level, Ad, Settings }

/// <summary>How an ad request is gated.</summary>
public enum AdShowType { Now, Timer, Counter }

public enum InHouseAdShowStyle { InOrder, Random }
