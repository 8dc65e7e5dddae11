namespace Zoravel.Testing.Galleries;

/// <summary>Runs galleries and hands each state that they reach to a visitor, who takes its picture or checks it.</summary>
public sealed class Studio(Action<string, GameDriver> visit)
{
    public static IEnumerable<IGallery> Galleries => typeof(IGallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallery)))
        .OrderBy(type => type.Name)
        .Select(type => (IGallery)Activator.CreateInstance(type)!);

    /// <summary>Lets what has just opened settle, and shows it to the visitor.</summary>
    public void Shoot(string name, GameDriver driver, double settle = 0.5) => visit(name, driver.Wait(settle));
}
