/*
 * Holds one set of atmosphere values that can be mixed with another and then written out.
 * TimeOfDay evaluates each volume's curve into its weight, blends the volumes into a wanted state,
 * eases a lasting volume toward that state and calls ApplyTo on the result. A new setting
 * therefore has to be added to both Blend and ApplyTo, or it will stay at its default or never
 * reach the scene.
 */
using Vesk.Engine.Graphics;

namespace Vesk.World.Sky;

/// <summary>The ambient light, haze and sky of one part of the day.</summary>
public record struct LightningEnvironmentVolume
{
    private static readonly ShaderProperty AtmosphereThickness = "_AtmosphereThickness";
    private static readonly ShaderProperty Exposure = "_Exposure";
    private static readonly ShaderProperty FogHeight = "_FogHeight";
    private static readonly ShaderProperty Saturation = "_Saturation";

    /// <summary>
    /// Overwritten from the curve at each environment update, so a value set by hand does not last.
    /// </summary>
    public float weight;

    /// <summary>
    /// The weight over the whole day: 1 down to 0 from sunrise to sunset, then 1 up to 2 through the night.
    /// </summary>
    public Curve curve;

    public Color ambientSkyColor, ambientEquatorColor, ambientGroundColor;
    public float ambientSkyIntensity, reflectionIntensity;
    public Color fogColor;
    public float fogDensity, skyboxFogHeight, skyboxAtmosphereThickness, skyboxExposure, skyboxSaturation;

    /// <summary>Moves all but the weight and the curve toward another volume's.</summary>
    public void Blend(in LightningEnvironmentVolume b, float t)
    {
        // At a t of 0 this volume keeps its values and at 1 it takes those of b; an intensity of 1
        // blended toward 3 at 0.25 becomes 1.5.
        ambientSkyColor = Color.Blend(ambientSkyColor, b.ambientSkyColor, t);
        ambientEquatorColor = Color.Blend(ambientEquatorColor, b.ambientEquatorColor, t);
        ambientGroundColor = Color.Blend(ambientGroundColor, b.ambientGroundColor, t);
        ambientSkyIntensity = Scalar.Blend(ambientSkyIntensity, b.ambientSkyIntensity, t);
        reflectionIntensity = Scalar.Blend(reflectionIntensity, b.reflectionIntensity, t);
        fogColor = Color.Blend(fogColor, b.fogColor, t);
        fogDensity = Scalar.Blend(fogDensity, b.fogDensity, t);
        skyboxFogHeight = Scalar.Blend(skyboxFogHeight, b.skyboxFogHeight, t);
        skyboxAtmosphereThickness = Scalar.Blend(skyboxAtmosphereThickness, b.skyboxAtmosphereThickness, t);
        skyboxExposure = Scalar.Blend(skyboxExposure, b.skyboxExposure, t);
        skyboxSaturation = Scalar.Blend(skyboxSaturation, b.skyboxSaturation, t);
    }

    /// <summary>
    /// Ambient light and fog belong to the atmosphere, but the sky's look is set on the material,
    /// which is changed in place.
    /// </summary>
    internal readonly void ApplyTo(Atmosphere air, Material sky)
    {
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) =
            (ambientSkyColor, ambientEquatorColor, ambientGroundColor);
        (air.AmbientIntensity, air.ReflectionIntensity) = (ambientSkyIntensity, reflectionIntensity);
        (air.FogColor, air.FogDensity) = (fogColor, fogDensity);
        sky.Set(AtmosphereThickness, skyboxAtmosphereThickness);
        sky.Set(Exposure, skyboxExposure);
        sky.Set(FogHeight, skyboxFogHeight);
        sky.Set(Saturation, skyboxSaturation);
    }
}
