// The rules' record namespaces are read by every screen.
global using HalvicMobile.Model.Catalog;
global using HalvicMobile.Model.Json;
global using HalvicMobile.Model.State;
