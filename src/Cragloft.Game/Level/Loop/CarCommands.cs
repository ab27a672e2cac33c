namespace Cragloft.Game.Level.Loop;

/// <summary>Switches between the following and the orbiting camera, and keeps the choice in the settings.</summary>
public sealed class ChangeCameraCommand(IVehicleModel vehicleModel, IPlayerModel playerModel) : Command
{
    public override void Execute()
    {
        var mode = vehicleModel.CameraMode == CameraMode.Follow ? CameraMode.Top : CameraMode.Follow;
        vehicleModel.CameraMode = playerModel.Settings.CameraMode = mode;
        vehicleModel.SetCamera(mode);
    }
}

/// <summary>Cars use no fuel, so there is none to buy. No context binds it.</summary>
public sealed class BuyFuelCommand : Command
{
    public override void Execute() { }
}

/// <summary>Warns when the car has no texture that could be painted. No context binds it.</summary>
public sealed class ChangeColorCommand(IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        if (vehicleModel.Vehicle?.GetInChildren<MeshRenderer>() is not { } renderer)
            Log.Warning("Renderer null on ChangeColorCommand!");
        else if (renderer.SharedMaterials.FirstOrDefault()?.Texture is null or RenderTarget)
            Log.Warning("Texture null on ChangeColorCommand!");
    }
}
