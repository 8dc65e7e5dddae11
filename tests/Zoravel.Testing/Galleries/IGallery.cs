namespace Zoravel.Testing.Galleries;

/// <summary>Plays its way to the notable states of one feature. Every such class is found and run by <see cref="Studio"/>.</summary>
public interface IGallery
{
    void Show(Studio studio);
}
