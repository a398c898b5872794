#!/usr/bin/env bash
# Installs what is missing, checks the formatting and runs every test. Arguments go to "dotnet test", as in --filter Renderer;
# --long runs the long forms of the soak, network and file tests in place of their short ones.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/prepare.sh"
cd "$root"

args=()
for arg in "$@"; do
    if [[ $arg == --long ]]; then export UNDERVAULT_LONG=1; else args+=("$arg"); fi
done

install_missing "${game_packages[@]}" "${display_packages[@]}" xdotool
quietly dotnet build
dotnet test --no-build "${args[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
