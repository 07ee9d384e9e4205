// The rules' record namespaces are read by every screen.
// The battlefield's features are reached from the shell and every battle screen.
global using HalvicMobile.Battlefield.Camera;
global using HalvicMobile.Battlefield.Figures;
global using HalvicMobile.Battlefield.Minimap;
global using HalvicMobile.Battlefield.Viewport;
global using HalvicMobile.Model.Catalog;
global using HalvicMobile.Model.Json;
global using HalvicMobile.Model.State;
