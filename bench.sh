#!/usr/bin/env bash
# Measures the game against its budgets under software OpenGL, and fails if one is missed. Run it on a quiet machine.
# Arguments choose groups of measures: ./bench.sh painting memory
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
export DOTNET_NOLOGO=1

source tests/packages.sh
install_packages
dotnet build bench/HueGarden.Bench --configuration Release --verbosity quiet

exec 3< <(exec Xvfb -displayfd 1 -screen 0 1280x1100x24 -nolisten tcp -noreset 2>/dev/null)
trap "kill $!" EXIT
read -r display <&3

DISPLAY=":$display" WAYLAND_DISPLAY= LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=dummy \
  dotnet artifacts/bin/HueGarden.Bench/release/HueGarden.Bench.dll "$@"
