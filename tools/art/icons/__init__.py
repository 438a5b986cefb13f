"""Icons: resources, interface marks, frames, items, technologies and skill emblems."""
