namespace Workbench;

/// <summary>A set of related pictures. The gallery finds every class that implements this.</summary>
internal interface IAlbum
{
    void Shoot(Camera camera);
}
