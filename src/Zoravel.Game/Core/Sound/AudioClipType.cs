/*
 * AudioHandler turns each name into a kebab-case clip name and indexes that list by value, so
 * values must run from 0 without gaps.
 */
namespace Zoravel.Game.Core.Sound;

public enum AudioClipType
{
    AnyPurchaseSound,
    Bell,
    ButtonSound,
    ClickerSound,
    UnlockEmployee,
    WheelSpin,
    Cheer,
    Poof,
    Notification,
    MissionNotification,
    AlarmSiren,
    NoMoney,
    LevelUp,
    Pop,
    MissionOpen,
}
