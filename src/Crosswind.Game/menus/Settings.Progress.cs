namespace Crosswind.Game.Menus;

// The progress page: the two buttons that open the export and import dialog.
public sealed partial class Settings
{
    public ProgressDialog? progressDialog;

    public void OpenExport()
    {
        PlayClick();
        progressDialog?.OpenExport();
    }

    public void OpenImport()
    {
        PlayClick();
        progressDialog?.OpenImport();
    }
}
