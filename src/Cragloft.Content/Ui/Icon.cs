namespace Cragloft.Content.Ui;

/// <summary>The drawn symbols. All are white, to be tinted, but for the last four, which have their own colours.</summary>
public enum Icon
{
    Play, Pause, Retry, Skip, Gear, Garage, Home, Back, Next, Up, Down, ArrowLeft, ArrowRight, Close, Check, Plus, Minus,
    Lock, Unlock, Clock, Calendar, Camera, Video, Gift, Trophy, Flag, Map, Paint, Wrench, Engine, Brake, Tyre, Fuel, Car,
    Sound, Music, Mute, Share, Mail, Profile, Info, Help, Warning, Like, SteeringWheel, Tilt, NoAds, WifiOff, Cart, Exit,
    Save, Folder, Undo, Redo, Trash, Speedometer, Bomb, Explosion, Bolt, Mountain, Grid, Shield, Eye, Hand, Pencil, Move,
    Coin, Gem, Star, EmptyStar,
}
